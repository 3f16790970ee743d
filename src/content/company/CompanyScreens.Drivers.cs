/*
 * Builds the page for hiring and managing drivers: the market on the left, the player's own staff
 * on the right. Each side stacks a list and a details panel in the same place, and both lists draw
 * on one row prefab. The Drivers object collects the nodes as they are built, while each details
 * panel has a DriversInfo of its own that refers back to the list it covers.
 */
using static Coachline.Content.Widgets;

namespace Coachline.Content;

public sealed partial class CompanyScreens
{
    static Node DriverPage()
    {
        // The salary and commission limits are set here for Drivers to use; the details panel
        // shows the commission under the caption "Driver.Fee".
        var drivers = new Drivers
        {
            changeCameraOffset = true,
            cameraOffset = MenuScene.BetweenPanels,
            txtFemaleNames = AssetFiles.Text("names/drivers-female.txt"),
            txtMaleNames = AssetFiles.Text("names/drivers-male.txt"),
            minSalary = 900,
            maxSalary = 2900,
            minComission = 2500,
            maxComission = 50000,
            butonPrefab = DriverRow(),
        };
        // The order of arguments matters. C# evaluates them from left to right, so Keep has stored
        // hireDrivers and myDrivers before DriverDetails reads them. With the details placed
        // first, the panel would receive a list that is not yet set.
        return Screen(drivers, Drivers.Element,
            Stack(
                Panel(null, Header(Icons.AddPerson, "Driver.Market"), List(out drivers.hireDriversGrid)).Named("Market")
                    .Keep(out drivers.hireDrivers),
                DriverDetails(drivers.hireDrivers).Named("Applicant").Keep(out drivers.infoHireDrivers))
                .Wide(PanelWidth).Anchored(Anchor.LeftEdge),
            Stack(
                Panel(null,
                    Header(Icons.Driver, "Driver.Mine", Badge(Value(out drivers.txtMyDriversCount), Theme.Teal)),
                    ListOrNote(out drivers.myDriversGrid, Icons.Driver, "Driver.None"))
                    .Named("Staff").Anchored(Anchor.TopEdge).Keep(out drivers.myDrivers),
                DriverDetails(drivers.myDrivers).Named("Employee").Anchored(Anchor.TopEdge).Keep(out drivers.infoMyDrivers))
                .Wide(PickerWidth).Anchored(Anchor.RightEdge));
    }

    static Node DriverRow()
    {
        // One prefab serves applicants and employees alike, so it carries both a hire and a
        // details button. Both are kept to let ButtonDriver decide which of them a given row
        // shows.
        var row = new ButtonDriver();
        return PressableRow(
            Picture(out row.image, 68, 68),
            Column(Value(out row.txtName, 24), Detail(out row.txtStatus)).Gap(0).Flexible(),
            Money(out row.txtSalary, out row.imgSalary, 22),
            PlainButton("Driver.Hire").Small().Silent().Keep(out row.btnHire).OnClick(row, r => r.OnHire()),
            PlainButton("Driver.Details").Small().Silent().Keep(out row.btnShow).OnClick(row, r => r.OnShow()))
            .Padded(14, 9).Gap(14).With(row);
    }

    /// <summary>
    /// Needs the finished list node, which it stores for the panel. The same layout serves both
    /// sides, so hire and dismiss buttons are both present, and the facts, the time away and the
    /// pay are kept as separate blocks for DriversInfo to switch. The panel starts inactive,
    /// leaving the list in view.
    /// </summary>
    static Node DriverDetails(Node list)
    {
        var panel = new DriversInfo { list = list };
        return Panel(null,
            BackButton().Floating(Anchor.TopLeft, 28, 28).OnClick(panel, p => p.Close()),
            Picture(out panel.imgDriver, 232, 232).Anchored(Anchor.Center),
            Value(out panel.txtDriverName, 36).Bold().Centered(),
            Card(
                Fact("Driver.Age", out panel.txtDriverAge, Icons.Calendar),
                Fact("Driver.Experience", out panel.txtExperience, Icons.Medal),
                Fact("Driver.Education", out panel.txtEducation, Icons.Star),
                Fact("Driver.Speed", out panel.txtSpeed, Icons.Cruise)).Gap(4).Keep(out panel.info),
            Column(
                Badge("Driver.Out", Theme.Amber).Anchored(Anchor.Center),
                Value(out panel.txtRouteName, 30).Centered(),
                Clock("Crew.BackIn", out panel.txtRemainingTime)).Gap(20).Keep(out panel.remainingTime),
            Well(Row(
                MoneyFigure("Driver.Fee", out panel.txtComission, out panel.imgComission),
                MoneyFigure("Driver.Salary", out panel.txtSalary, out panel.imgSalary))).Keep(out panel.salary),
            Spacer(),
            MainButton("Driver.Hire").Silent().Keep(out panel.btnHire).OnClick(panel, p => p.OnClickHire()),
            DangerButton("Driver.Dismiss").Silent().Keep(out panel.btnDismiss).OnClick(panel, p => p.OnClickDismiss()))
            .With(panel).Inactive();
    }
}
