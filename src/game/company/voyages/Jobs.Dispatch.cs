/*
 * Turns the finished plan into a stored voyage and sends it off. CreateVoyage copies the route,
 * prices and sales into a record; for a hired driver EntrustTo adds the return time, salary and
 * rating, and SetCrewWorking marks driver and bus as out. An own drive goes through
 * OnClickStartVoyage instead, which wraps the voyage in a mission and loads the driving scene.
 */
using xLib;

namespace Coachline.Game;

public sealed partial class Jobs
{
    /// <summary>A voyage takes this share of the time that a real coach would.</summary>
    const float TimeCompression = 0.1f;

    const int TestModeRunSeconds = 10;
    const int ReminderDelay = 30;
    const float HapinessSpread = 0.2f;

    /// <summary>
    /// Rows run from most to least experience, because the first match wins; the int.MinValue row
    /// catches the rest, so First finds a row for any number.
    /// </summary>
    static readonly (int FromYears, float LeastStars)[] HapinessByExperience =
        [(13, 4.8f), (9, 4.6f), (6, 4.4f), (3, 4.2f), (int.MinValue, 4)];

    public Player.Voyage CreateVoyage(bool isDriver)
    {
        var voyage = new Player.Voyage
        {
            isDriver = isDriver,
            name = routeName,
            vehicleId = isDriver ? selectedVehicle!.id : Player.GetSelectedVehicleID(),
            timeStart = Time.DeviceNow,
            cityIdFrom = selectedCityFrom!.id,
            cityIdTo = selectedCityTo!.id,
            cateringPrice = CalculateCateringPrice(),
            cateringCount = cateringSelections.Count,
            fuelPrice = routeFuelPrice,
            ticketPrice = selectedTicketPrice,
            ticketExpensive = IsTicketExpensive(),
            passengerCount = ticketSold,
            distance = routeDistance,
            duration = routeDuration,
            comfort = playerVehicle.comfort,
        };
        if (isDriver)
            EntrustTo(Drivers.ins.GetDriver(selectedDriver!.id), voyage);

        // Stored after EntrustTo, so the record already has its driver and return time when it is
        // added.
        Player.AddVoyage(voyage);
        if (isDriver)
            SetCrewWorking(voyage, true);
        return voyage;
    }

    /// <summary>
    /// An experience of 7 skips the rows for 13 and 9 and matches 6, which gives 4.4 plus a draw
    /// from 0 to 0.2. The top row can reach 4.8 + 0.2 = 5.
    /// </summary>
    public float GetDriverVoyageHapiness(int experience) =>
        HapinessByExperience.First(row => experience >= row.FromYears).LeastStars + Rng.Range(0, HapinessSpread);

    /// <summary>Hands an own drive to the driving scene.</summary>
    public void OnClickStartVoyage()
    {
        // The garage may have been visited since the countdown began.
        if (departure != Departure.Ready || !ControlPlayerVehicle())
            return;

        SDKTools.Instance.ShowBannerAd();
        AudioManager.ins.StopBackgroundMusic();
        Menu.Hide(SelectDriverElement);
        Menu.Hide(Element);
        MissionManager.ins.mission = new Mission
        {
            voyage = CreateVoyage(isDriver: false),
            startHour = selectedDateTime!.Value.Hour,
            deliveryTime = Number.ToInt(routeDuration * TimeCompression),
            cityStart = selectedCityFrom,
            cityEnd = selectedCityTo,
        };
        // Clears the stored departure before the scene changes, so it is not resumed after the
        // drive.
        EndDeparture();
        UIManager.ins.LoadScene("Game");
    }

    void EntrustTo(AssetDriver driver, Player.Voyage voyage)
    {
        // A bonus of 25 shortens the run to 100 / 125 = 0.8: a route of 36000 seconds takes 36000
        // * 0.1 * 0.8 = 2880. The 100f keeps the division from being cut to a whole number.
        var seconds = Settings.testMode
            ? TestModeRunSeconds
            : Number.ToInt(routeDuration * TimeCompression * (100f / (driver.speedBonus + 100)));
        voyage.timeEnd = Time.DeviceNow.AddSeconds(seconds);
        voyage.driverId = driver.id;
        voyage.driverSalary = driver.salary;
        voyage.hapiness = GetDriverVoyageHapiness(driver.experience);
        MnOneSignal.ins.PushNotificationTemplate(Settings.oneSignalJobsId, seconds + ReminderDelay);
    }

    /// <summary>A driver or a bus that the company no longer has is passed over.</summary>
    static void SetCrewWorking(Player.Voyage voyage, bool working)
    {
        // The flag is saved on bus and driver separately, so one that is missing does not keep the
        // other from being updated.
        if (Player.GetVehicle(voyage.vehicleId) is { } bus)
        {
            bus.isWorking = working;
            Player.UpdateVehicle(bus);
        }

        if (voyage.Driver() is { } driver)
        {
            driver.isWorking = working;
            Player.UpdateDriver(driver);
        }
    }
}
