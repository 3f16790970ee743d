/*
 * Edits and queries the one profile behind Instance: its money, buses, drivers, countries,
 * terminals and voyages. Additions and removals hand their edit straight to Change, while edits of
 * a record look up the stored one by id and go through Update, which skips missing records. A
 * voyage passes through AddVoyage, which gives it its id, then FinishVoyage, which books it, and
 * RemoveVoyage, which drops it. New bus and voyage ids follow the last list entry, so both lists
 * must stay in order of addition.
 */
namespace Coachline.Game;

// Every operation that changes something saves. Prices and capacities are the caller's to check.
public sealed partial class Player
{
    /// <summary>Spending is a negative amount.</summary>
    public static void AddMoney(int money)
    {
        Log.Error($"=======AddMoney========{money}");
        Change(profile =>
        {
            // Summed as long and then clamped: 2,147,483,600 plus 100 stays at 2,147,483,647
            // instead of wrapping to a negative balance.
            profile.Money = Saturate((long)profile.Money + money);
            // Expenses add up as a negative total. Zero takes the second branch and changes
            // nothing there.
            if (money >= 1)
                profile.MoneyIncoming = Saturate((long)profile.MoneyIncoming + money);
            else
                profile.MoneyExpense = Saturate((long)profile.MoneyExpense + money);
        });
        Log.Error($"=======player.Money========{Instance.Money}");
    }

    /// <summary>
    /// Unlike money, gold keeps no totals of income and expense.
    /// </summary>
    public static void AddGold(int gold)
    {
        Log.Error($"=======AddGold========{gold}");
        Change(profile => profile.Gold = Saturate((long)profile.Gold + gold));
        Log.Error($"=======player.Gold========{Instance.Gold}");
    }

    public static bool AddVehicle(int assetId, int colorID, int wheelID, int decalID, int skinID)
    {
        // The id is one above the last bus's, so after ids 1 and 4 comes 5. Each list of parts
        // starts with the part fitted now.
        Change(profile => profile.Vehicles.Add(new Vehicle
        {
            id = profile.Vehicles is [.., var last] ? last.id + 1 : vehicleStartId,
            assetId = assetId,
            colorID = colorID,
            colorIDs = [colorID],
            wheelID = wheelID,
            wheelIDs = [wheelID],
            decalID = decalID,
            decalIDs = [decalID],
            skinID = skinID,
            skinIDs = [skinID],
            plateCC = Device.Facts.Region,
            fuel = 1,
        }));
        return true;
    }

    /// <summary>An id that no bus has leaves the selection as it is.</summary>
    public static void SelectVehicle(int id)
    {
        // The lookup comes first because the loop clears the flag on all buses but the chosen one;
        // an unknown id would leave none selected.
        if (GetVehicle(id) is { } chosen)
            Change(profile => profile.Vehicles.ForEach(vehicle => vehicle.selected = vehicle == chosen));
    }

    public static Vehicle? GetVehicle(int id) => Instance.Vehicles.Find(vehicle => vehicle.id == id);

    /// <summary>
    /// Falls back to the first id ever given when no bus is marked. That bus may have been removed,
    /// so GetSelectedVehicle can still return null.
    /// </summary>
    public static int GetSelectedVehicleID() => Instance.Vehicles.Find(vehicle => vehicle.selected)?.id ?? vehicleStartId;

    public static Vehicle? GetSelectedVehicle() => GetVehicle(GetSelectedVehicleID());

    public static int GetVehicleCount(int assetId) => Instance.Vehicles.Count(vehicle => vehicle.assetId == assetId);

    /// <summary>Usually handed the stored record itself, changed in place; then it only saves.</summary>
    public static void UpdateVehicle(Vehicle vehicle) => Update(GetVehicle(vehicle.id), stored =>
    {
        (stored.colorID, stored.colorIDs) = (vehicle.colorID, vehicle.colorIDs);
        (stored.wheelID, stored.wheelIDs) = (vehicle.wheelID, vehicle.wheelIDs);
        (stored.decalID, stored.decalIDs) = (vehicle.decalID, vehicle.decalIDs);
        (stored.skinID, stored.skinIDs) = (vehicle.skinID, vehicle.skinIDs);
        (stored.plateCC, stored.plate) = (vehicle.plateCC, vehicle.plate);
        // The model and the selection are not taken over; SelectVehicle sets the latter.
        stored.customIDs = vehicle.customIDs;
        stored.fuel = vehicle.fuel;
        stored.isWorking = vehicle.isWorking;
    });

    /// <summary>
    /// When the last bus in the list goes, the next one added gets its id again, so an id should
    /// not be kept after removal.
    /// </summary>
    public static void RemoveVehicle(int id) => Change(profile => profile.Vehicles.RemoveAll(vehicle => vehicle.id == id));

    /// <summary>
    /// A driver's id is given by the caller and held once; false means already employed, with
    /// nothing changed.
    /// </summary>
    public static bool AddDriver(int id)
    {
        if (GetDriver(id) is not null)
            return false;

        Change(profile => profile.Drivers.Add(new Driver { id = id }));
        return true;
    }

    public static Driver? GetDriver(int id) => Instance.Drivers.Find(driver => driver.id == id);

    /// <summary>
    /// Only the working flag is taken over.
    /// </summary>
    public static void UpdateDriver(Driver driver) => Update(GetDriver(driver.id), stored => stored.isWorking = driver.isWorking);

    public static void RemoveDriver(int id) => Change(profile => profile.Drivers.RemoveAll(driver => driver.id == id));

    public static void AddCountry(int countryId) => Change(profile =>
    {
        if (!profile.CountryIds.Contains(countryId))
            profile.CountryIds.Add(countryId);
    });

    /// <summary>
    /// One terminal per city. The object handed in becomes the stored record, so later changes to
    /// it are changes to the profile.
    /// </summary>
    public static bool AddTerminal(Terminal terminal)
    {
        if (GetTerminal(terminal.cityId) is not null)
            return false;

        Change(profile => profile.Terminals.Add(terminal));
        return true;
    }

    public static Terminal? GetTerminal(int cityId) => Instance.Terminals.Find(terminal => terminal.cityId == cityId);

    public static void UpdateTerminal(Terminal terminal) =>
        Update(GetTerminal(terminal.cityId), stored => stored.upgradeLevel = terminal.upgradeLevel);

    /// <summary>
    /// Writes the id and the active flag into the caller's own object, which is then stored. Ids
    /// start at 1.
    /// </summary>
    public static int AddVoyage(Voyage voyage)
    {
        voyage.id = Instance.Voyages is [.., var last] ? last.id + 1 : 1;
        voyage.isActive = true;
        Change(profile => profile.Voyages.Add(voyage));
        return voyage.id;
    }

    public static Voyage? GetVoyage(int id) => Instance.Voyages.Find(voyage => voyage.id == id);

    public static void RemoveVoyage(int id) => Change(profile => profile.Voyages.RemoveAll(voyage => voyage.id == id));

    /// <summary>
    /// Closes a voyage and books its statistics. Paying it, and freeing its driver and bus, is up to the caller.
    /// </summary>
    public static void FinishVoyage(Voyage voyage, bool byPlayer, int playerDuration) => Update(GetVoyage(voyage.id), stored =>
    {
        // Update passes on only the stored voyage, so the profile is fetched here.
        var profile = Instance;
        // The old flag is not tested, so each call books the voyage again; close a voyage only
        // once.
        stored.isActive = false;
        if (!byPlayer)
        {
            // A hired driver's voyage counts with the happiness it already carries; its distance
            // and the duration argument are left out of the totals.
            profile.VoyageCountDrivers++;
            profile.CompanyPoint += voyage.hapiness;
            return;
        }

        stored.rest = voyage.rest;
        stored.accident = voyage.accident;
        stored.fastSpeed = voyage.fastSpeed;
        stored.trafficPenalty = voyage.trafficPenalty;
        stored.passengerPenalty = voyage.passengerPenalty;
        // Worked out anew from the voyage handed in, and then added to the company's points from
        // the stored record.
        stored.hapiness = voyage.GetHapiness();
        profile.VoyageCount++;
        profile.TotalDuration += playerDuration;
        profile.TotalDistance += stored.distance;
        profile.CompanyPoint += stored.hapiness;
    });

    public static int TotalVoyageCount() => Instance.VoyageCount + Instance.VoyageCountDrivers;

    /// <summary>
    /// Sums the voyages still in the list, running ones included, so removing a voyage lowers the
    /// result.
    /// </summary>
    public static int TotalDriverDistance() => Instance.Voyages.Where(voyage => voyage.isDriver).Sum(voyage => voyage.distance);

    /// <summary>The average stars of a finished voyage; 0 before the first.</summary>
    public int GetCompanyFame() => TotalVoyageCount() is > 0 and var count ? Number.ToInt(CompanyPoint / count) : 0;

    /// <summary>A record that the profile does not hold changes nothing.</summary>
    static void Update<T>(T? stored, Action<T> change) where T : class
    {
        // The record already belongs to the profile, so the profile argument is ignored; going
        // through Change is what gets the edit saved.
        if (stored is not null)
            Change(_ => change(stored));
    }

    static int Saturate(long amount) => int.CreateSaturating(amount);
}
