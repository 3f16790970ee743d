namespace Coachline.Game;

/// <summary>
/// The ticker: it sets one line of company figures after another on its way, and takes each away when it has passed.
/// </summary>
public sealed class TextSlider : Component
{
    const string Green = "#89BA0AFF";
    const string Yellow = "#F7D610FF";
    const string Blue = "#add8e6ff";
    const string Red = "#FF0000FF";

    static readonly (string Term, string Color, Func<Player, object> Value)[] Figures =
    [
        ("TotalMoney", Green, profile => CurrencyManager.ins.MoneyToStringWithIcon(profile.Money, space: true)),
        ("Calendar", Yellow, _ => (Scenes.Find<Sky>()?.DateTime ?? Time.DeviceNow).ToString("d")),
        ("CompanyLevel", Blue, profile => profile.CompanyLevel),
        ("CompanyScore", Blue, profile => Number.ToInt(profile.CompanyPoint)),
        ("DrivingLevel", Blue, profile => profile.DriverLevel),
        ("VoyageCount", Blue, profile => profile.VoyageCount),
        ("VoyageCountDriver", Blue, profile => profile.VoyageCountDrivers),
        ("DrivingTime", Yellow, profile => StringExtensions.ConvertTimeToStringMSS(profile.TotalDuration, false, true)),
        ("TotalDistanceTraveled", Yellow, profile => $"{profile.TotalDistance} KM"),
        ("TotalDistanceTraveledDrivers", Yellow, _ => $"{Player.TotalDriverDistance()} KM"),
        ("DriverCount", Red, profile => profile.Drivers.Count),
        ("VehicleCount", Yellow, profile => profile.Vehicles.Count),
    ];

    public Node prefab = null!;
    public float destroyTime = 4;
    public float speed = 1;
    public float spawnTime = 0.4f;
    public float spawnLocation;
    public float mult = 0.0025f;

    /// <summary>Seconds that it seems to have been running when its first line comes, so that it does not start empty.</summary>
    public float headStart;

    float timer;
    float _spawnTime = 0.2f;
    int curOrder;

    /// <summary>The canvas units a second at which lines must move to follow each other at even gaps.</summary>
    public float LineSpeed => 2 * speed / mult;

    protected override void AfterFrame()
    {
        timer += Time.Delta;
        if (timer < _spawnTime)
            return;

        Spawn(headStart);
        while (headStart > _spawnTime)
        {
            headStart -= _spawnTime;
            Spawn(headStart);
        }
        (timer, headStart) = (headStart, 0);
    }

    /// <summary>Places the next line where it would be after that many seconds on its way.</summary>
    void Spawn(float age)
    {
        var line = prefab.Instantiate(Node);
        line.Reset();
        line.LocalPosition = new Vector3(spawnLocation - age * LineSpeed, 0, 0);
        var label = line.GetInChildren<Label>()!;
        label.Text = NextMessage();

        var passing = label.PreferredWidth / LineSpeed;
        line.Destroy(passing + destroyTime / speed - age);
        _spawnTime = passing + spawnTime / speed;
    }

    string NextMessage()
    {
        var order = curOrder;
        curOrder = (order + 1) % (Figures.Length + 1);
        if (order == Figures.Length)
            return Terms.Get("LoginToCheckRanking");
        var (term, color, value) = Figures[order];
        return $"{Terms.Get(term)}: <color={color}>{value(Player.Instance)}</color>";
    }
}

/// <summary>Carries a line of the ticker to the left.</summary>
public sealed class TickerLine(float unitsPerSecond) : Component
{
    protected override void Frame() => Node.LocalPosition -= Vector3.UnitX * unitsPerSecond * Time.Delta;
}
