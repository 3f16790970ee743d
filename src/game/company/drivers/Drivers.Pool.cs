namespace Coachline.Game;

// The pool is made once and kept in the plain preferences. Later drivers are older, faster, better paid and dearer.
public sealed partial class Drivers
{
    public const string PoolKey = "Drivers";
    const string PoolMadeKey = "DriversCreated";
    const int PayRounding = 10;

    /// <summary>Works out the pay anew each time the stored pool is loaded.</summary>
    public bool updateDrivers;

    public string txtFemaleNames = "";
    public string txtMaleNames = "";
    public int createdDriverCount = 200;
    public int minSalary = 2500;
    public int maxSalary = 10000;
    public int minComission = 2500;
    public int maxComission = 50000;
    public int minSpeedBonus = 5;
    public int maxSpeedBonus = 50;
    public int maxAge = 50;
    public int minAge = 25;

    List<AssetDriver> drivers = [];

    public IReadOnlyList<AssetDriver> GetDrivers() => drivers;

    /// <summary>An id that the pool lacks gives a nameless driver, so that he can still be paid off and dismissed.</summary>
    public AssetDriver GetDriver(int id) =>
        drivers.Find(driver => driver.id == id) ?? new AssetDriver { id = id, driverName = "?" };

    public void GetDriversData()
    {
        // A damaged flag must not cost the company the drivers it has hired.
        var stored = Preferences.GetInt(PoolMadeKey, absent: Preferences.Has(PoolKey) ? 1 : 0) == 0
            ? null
            : StoredJson.Load<List<AssetDriver>>(PoolKey, pool => pool.Count > 0 && pool.TrueForAll(IsSound));
        drivers = stored ?? MakePool();
        if (stored is null || updateDrivers)
            UpdateDriverSalary();
    }

    public void UpdateDriverSalary()
    {
        var salaryStep = (maxSalary - minSalary) / createdDriverCount;
        var comissionStep = (maxComission - minComission) / createdDriverCount;
        foreach (var (index, driver) in drivers.Index())
        {
            // A tenth of a step either way keeps the list from looking computed.
            var scatter = Rng.Chance(0.5f) ? 10 : -10;
            driver.salary = Number.FloorTo(minSalary + salaryStep * (index + 1) + salaryStep / scatter, PayRounding);
            driver.comission = Number.FloorTo(minComission + comissionStep * (index + 1) + comissionStep / scatter, PayRounding);
        }

        Preferences.SetString(PoolKey, StoredJson.Write(drivers));
        Preferences.SetInt(PoolMadeKey, 1);
        Preferences.Save();
    }

    static bool IsSound(AssetDriver? driver) => driver is { speedBonus: >= 0 } && Enum.IsDefined(driver.education);

    List<AssetDriver> MakePool()
    {
        var (femaleNames, maleNames) = (txtFemaleNames.ReadFromText(), txtMaleNames.ReadFromText());
        return [.. Enumerable.Range(1, createdDriverCount).Select(MakeDriver)];

        AssetDriver MakeDriver(int id)
        {
            var gender = Rng.Range(0, 3) == 2 ? AssetDriver.Gender.Female : AssetDriver.Gender.Male;
            var names = gender == AssetDriver.Gender.Female ? femaleNames : maleNames;
            var age = Graded(minAge, maxAge, id);
            return new AssetDriver
            {
                id = id,
                gender = gender,
                driverName = names[id % names.Count].Trim(),
                photoIndex = AvatarManager.ins.GetRandomAvatarIndex((int)gender),
                age = age,
                experience = age - Rng.Range(20, 25),
                education = EnumExtensions.RandomEnumValue<AssetDriver.Education>(),
                speedBonus = Graded(minSpeedBonus, maxSpeedBonus, id),
            };
        }
    }

    int Graded(int least, int most, int place) => Number.Graded(least, most, place, createdDriverCount);
}
