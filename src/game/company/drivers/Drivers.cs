/*
 * Lists the drivers for hire and those the company employs, in two grids drawn from the pool that
 * Wake loads. Enable has Jobs deal with returned drivers before it rebuilds the grids, so the rows
 * reflect that, and then closes the detail panels. DriversInfo calls RefreshGrids again after a
 * hire or a dismissal. Both grids read the shared pool, so it must be loaded before either is
 * filled.
 */
namespace Coachline.Game;

/// <summary>The driver screen: the market to hire from, and the company's own drivers.</summary>
public sealed partial class Drivers : BaseScreen<Drivers>
{
    public const string Element = "Drivers";

    public int showDriverCount = 30;
    public DriversInfo infoHireDrivers = null!;
    public Node hireDrivers = null!;
    public Node hireDriversGrid = null!;
    public DriversInfo infoMyDrivers = null!;
    public Node myDrivers = null!;
    public Node myDriversGrid = null!;
    public Label txtMyDriversCount = null!;
    public Node butonPrefab = null!;

    public override void Enable()
    {
        base.Enable();
        Jobs.ins.ControlReturnedDrivers();
        RefreshGrids();
        ShowLists();
    }

    public void RefreshGrids()
    {
        CreateJobs();
        CreateMyDrivers();
    }

    /// <summary>
    /// Takes the unhired in pool order; with 30 shown, hiring one of them lets the next unhired
    /// driver in at the end.
    /// </summary>
    public void CreateJobs() => Fill(hireDriversGrid, drivers.Where(driver => !driver.IsHired()).Take(showDriverCount));

    public void CreateMyDrivers()
    {
        var hired = Player.Instance.Drivers;
        txtMyDriversCount.Text = $"{Terms.Get("Total")}: {hired.Count}";
        Fill(myDriversGrid, hired.Select(driver => GetDriver(driver.id)).OrderBy(driver => driver.id));
    }

    /// <summary>Closes both detail panels, which may no longer be true.</summary>
    public void ShowLists()
    {
        infoHireDrivers.Close();
        infoMyDrivers.Close();
    }

    protected override void Wake()
    {
        base.Wake();
        GetDriversData();
    }

    void Fill(Node grid, IEnumerable<AssetDriver> listed)
    {
        grid.ClearRows();
        foreach (var (index, driver) in listed.Index())
            grid.AddRow<ButtonDriver>(butonPrefab).Setup(driver, index + 1);
    }
}
