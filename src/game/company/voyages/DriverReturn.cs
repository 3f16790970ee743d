namespace Coachline.Game;

/// <summary>The list of the drivers who have just come back, with what each has brought in.</summary>
public sealed class DriverReturn : Singleton<DriverReturn>
{
    public const string Element = "Driver-Return";

    public Node driverPrefab = null!;
    public Node returnedDrivers = null!;

    public void ClearList() => returnedDrivers.ClearRows();

    public void AddReturnedDriver(AssetDriver driver, int totalMoney) =>
        returnedDrivers.AddRow<DriverReturnLine>(driverPrefab).Set(driver.Portrait(), driver.driverName, totalMoney);
}

/// <summary>One driver of that list.</summary>
public sealed class DriverReturnLine : Component
{
    public Image imgDriver = null!;
    public Label txtDriverName = null!;
    public Label txtTotalMoney = null!;
    public Image imgMoney = null!;

    public void Set(Sprite driver, string driverName, int totalMoney)
    {
        imgDriver.Sprite = driver;
        txtDriverName.Text = driverName;
        txtTotalMoney.ShowMoney(totalMoney, imgMoney);
    }
}
