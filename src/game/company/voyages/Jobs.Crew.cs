/*
 * Lets the player choose who drives the planned route: a hired driver with a bus, or the player in
 * person. The arrows step through sorted lists, and ShowDriver and ShowVehicle store the choice
 * and then call ControlWorking, which decides what can be seen and sent. OnClickSendToWork and
 * OnClickPlay both end in VoyageStarting; whether selectedDriver is null tells the countdown which
 * of the two it was.
 */
namespace Coachline.Game;

public sealed partial class Jobs
{
    public Node driversObject = null!;
    public Node vehiclesObject = null!;
    public Node playerObject = null!;
    public Node btnNextDriver = null!;
    public Node btnPrevDriver = null!;
    public Node btnNextVehicle = null!;
    public Node btnPrevVehicle = null!;
    public Node btnSendToWork = null!;
    public Node remainingTime = null!;
    public Label txtRemainingTime = null!;
    public Image imgDriver = null!;
    public Label txtDriverName = null!;
    public Label txtVehicleName = null!;
    public Label txtVehicleConsumption = null!;
    public Node vehicleWorking = null!;
    public Label txtWorkingRemainingTime = null!;
    public Image imgWorkingDriver = null!;
    public Label txtWorkingDriverName = null!;

    Utility.Timer timerRemainingTime = null!;
    Utility.Timer timerWorkingDriverInfo = null!;

    // Both are null for an own drive.
    Player.Driver? selectedDriver;
    Player.Vehicle? selectedVehicle;

    /// <summary>
    /// Positions in DriversInOrder and VehiclesInOrder, so they hold only as long as those lists
    /// keep their order.
    /// </summary>
    int selectedDriverIndex;
    int selectedVehicleIndex;
    Vector3 playerObjectPosition;

    /// <summary>
    /// Sorts into a new list at each call, so the player's own list keeps its order.
    /// </summary>
    static List<Player.Driver> DriversInOrder => [.. Player.Instance.Drivers.OrderBy(driver => driver.id)];

    static List<Player.Vehicle> VehiclesInOrder => [.. Player.Instance.Vehicles.OrderBy(vehicle => vehicle.assetId)];

    public void GetDrivers()
    {
        var drivers = DriversInOrder;
        driversObject.SetActive(drivers.Count > 0);
        // With no drivers to show beside it, the player's panel moves to X = 0; otherwise it
        // returns to its stored place.
        playerObject.LocalPosition = drivers.Count > 0 ? playerObjectPosition : playerObjectPosition with { X = 0 };
        if (drivers.Count == 0)
            return;

        // Set before ShowDriver, whose ControlWorking call looks at the bus too. A company with
        // drivers must own at least one bus here, as the index throws on an empty list.
        selectedVehicle = VehiclesInOrder[0];
        btnNextDriver.SetActive(drivers.Count > 1);
        btnPrevDriver.SetActive(drivers.Count > 1);
        selectedDriverIndex = 0;
        ShowDriver(drivers[0]);
    }

    public void GetVehicles()
    {
        if (Player.Instance.Drivers.Count == 0)
            return;

        var vehicles = VehiclesInOrder;
        btnNextVehicle.SetActive(vehicles.Count > 1);
        btnPrevVehicle.SetActive(vehicles.Count > 1);
        selectedVehicleIndex = 0;
        ShowVehicle(vehicles[0]);
    }

    public void ShowDriver(Player.Driver driver)
    {
        selectedDriver = driver;
        Drivers.ins.GetDriver(driver.id).ShowOn(imgDriver, txtDriverName);
        ControlWorking();
    }

    public void ShowVehicle(Player.Vehicle vehicle)
    {
        selectedVehicle = vehicle;
        var model = ModelOf(vehicle);
        // Shows the position counted from 1, so selectedVehicleIndex must be set before this
        // method is called.
        txtVehicleName.Text = $"{selectedVehicleIndex + 1}-{model.assetName}";
        txtVehicleConsumption.Text = $"{model.fuelLiterPerKM} LT PER KM";
        ControlWorking();
    }

    public void OnClickNextDriver(int value)
    {
        // A step past either end finds nothing and is ignored: from index 0 a value of -1 asks for
        // -1, gets null, and the choice stays.
        if (DriversInOrder.ElementAtOrDefault(selectedDriverIndex + value) is not { } driver)
            return;

        selectedDriverIndex += value;
        ShowDriver(driver);
    }

    public void OnClickNextVehicle(int value)
    {
        if (VehiclesInOrder.ElementAtOrDefault(selectedVehicleIndex + value) is not { } vehicle)
            return;

        selectedVehicleIndex += value;
        ShowVehicle(vehicle);
    }

    /// <summary>
    /// A driver who is out comes first: the buses are hidden and the time to the return is shown.
    /// If just the bus is out, the buses stay with a working mark, so another can be picked.
    /// Sending needs both to be at home, and a missing choice counts as at home here.
    /// </summary>
    public void ControlWorking()
    {
        var (driverOut, busOut) = (selectedDriver?.isWorking == true, selectedVehicle?.isWorking == true);
        btnSendToWork.SetActive(!driverOut && !busOut);
        vehiclesObject.SetActive(!driverOut);
        vehicleWorking.SetActive(busOut && !driverOut);
        remainingTime.SetActive(driverOut);
        if (driverOut)
            timerRemainingTime.ShowReturn(txtRemainingTime, selectedDriver!.ActiveVoyage());
    }

    public void OnClickSendToWork()
    {
        // Offline the player gets a message; with a missing or busy driver or bus the click does
        // nothing.
        if (!Device.IsOnline)
            UIManager.ins.ShowMessage(Terms.Get("NoInternet"));
        else if (selectedDriver is { isWorking: false } && selectedVehicle is { isWorking: false })
            VoyageStarting();
    }

    public void OnClickPlay()
    {
        // Must come before the crew is cleared below, because a running countdown reads
        // selectedDriver to choose its outcome.
        if (departure != Departure.None)
            return;

        if (!ControlPlayerVehicle())
        {
            UIManager.ins.ShowMessage(Terms.Get("AllCarsWorking"));
            return;
        }

        (selectedDriver, selectedVehicle) = (null, null);
        VoyageStarting();
    }

    public void WorkingDriverInfo(int driverId)
    {
        // The player's record supplies the voyage for the timer, while Drivers supplies the
        // portrait and name. A driver no longer employed gives a null voyage.
        timerWorkingDriverInfo.ShowReturn(txtWorkingRemainingTime, Player.GetDriver(driverId)?.ActiveVoyage(), "No Internet");
        Drivers.ins.GetDriver(driverId).ShowOn(imgWorkingDriver, txtWorkingDriverName);
        Menu.Show(DriverInfoElement);
    }
}
