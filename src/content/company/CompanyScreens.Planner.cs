/*
 * Builds the page on which a voyage is planned, and joins it to the boarding view that follows.
 * VoyagePage creates the one Jobs object, and each helper fills part of it. The planner's rows
 * open one of three pickers that share a place beside it, and choices made there reach Jobs
 * through the row and cell prefabs. Choosing a city or a time also asks Jobs for the route, while
 * catering leaves the route alone.
 */
using static Coachline.Content.Widgets;

namespace Coachline.Content;

public sealed partial class CompanyScreens
{
    /// <summary>
    /// Shared with the staff column, the rivals and the rewards, so a change here resizes those
    /// panels as well.
    /// </summary>
    const float PickerWidth = 600;

    /// <summary>Canvas units for the ticket price, room for the widest currency and thousands, as "3.36K₺".</summary>
    const float TicketPriceWidth = 136;

    Node VoyagePage()
    {
        var jobs = new Jobs
        {
            changeCameraOffset = true,
            cameraOffset = MenuScene.BetweenPanels,
            caterings = Refreshments.All(),
            notification = VoyageBadge,
            prefabCity = CityRow(),
            prefabTime = TimeCell(),
            prefabCatering = CateringCell(),
            prefabCompany = RivalRow(),
        };
        // Both dialogs go into Dialogs and not into this page, yet they fill fields of the same
        // Jobs object. Leaving this line out would leave fields such as driversObject and
        // txtWorkingDriverName unset.
        Dialogs.Containing(CrewDialog(jobs), OnTheWayDialog(jobs));
        // The pickers lie on top of each other and all start inactive. The stack has a fixed
        // width, so the planner and the chart stay where they are when one opens or closes.
        var pickers = Stack(CityPicker(jobs), TimePicker(jobs), CateringPicker(jobs)).Wide(PickerWidth);
        // Planning and boarding are two halves of one screen. Boarding starts inactive, and
        // keeping both roots lets Jobs change from one to the other without leaving the screen.
        return Screen(jobs, Jobs.Element,
            Row(Planner(jobs), pickers, Spacer(), RouteChart(jobs)).Named("Planning").Aligned(null).Keep(out jobs.voyageObj),
            Stack(Boarding(jobs), Rivals(jobs)).Named("Boarding").Inactive().Keep(out jobs.voyageStartingObj));
    }

    /// <summary>
    /// The frame kept as screenRoute surrounds the three rows that decide the route and reaches 6
    /// units beyond them; catering stays outside because it has no say in the route. The handlers
    /// read j.screenTimes and j.screenCaterings at the click, so it does not matter whether the
    /// pickers are built before or after the planner.
    /// </summary>
    static Node Planner(Jobs jobs) => Panel(null,
        Header(Icons.Route, "Plan.Title"),
        Column(
            PickerRow("Plan.From", out jobs.txtFrom, Icons.Pin).High(66).OnClick(jobs, j => j.BtnChooseCityFrom()),
            PickerRow("Plan.To", out jobs.txtTo, Icons.Flag).High(66).OnClick(jobs, j => j.BtnChooseCityTo()),
            PickerRow("Plan.Departure", out jobs.txtDateTime, Icons.Clock).High(66)
                .OnClick(jobs, j => j.EnableScreen(j.screenTimes)),
            ChosenFrame(out jobs.screenRoute, 18).Tinted(Color.Clear).Outlined(Theme.Amber.WithAlpha(0.5f))
                .Anchored(Anchor.Fill, -6, -6))
            .Gap(8),
        PickerRow("Plan.Catering", out jobs.txtVoyageCateringPrice, Icons.Cup).High(66)
            .OnClick(jobs, j => j.EnableScreen(j.screenCaterings)),
        Well(
            Row(Caption("Plan.Route"), Value(out jobs.txtVoyage, 22).RightAligned().Flexible().Tinted(Theme.Amber)),
            Row(
                Figure("Plan.Distance", out jobs.txtVoyageDistance),
                Figure("Plan.Duration", out jobs.txtVoyageDuration).Flexible(0.8f),
                Figure("Plan.Fuel", out jobs.txtFuelPrice).Flexible(1.5f))).Padded(20, 16).Gap(14),
        Spacer(),
        Row(
            Column(Text("Plan.TicketPrice"), Detail(out jobs.txtNextStep).Font(19)).Gap(0).Flexible(),
            IconButton("Cheaper", Icons.Minus, 56).OnClick(jobs, j => j.BtnTicketPriceSub()),
            Value(out jobs.txtVoyagePrice, 30).Bold().Centered().Wide(TicketPriceWidth),
            IconButton("Dearer", Icons.Plus, 56).OnClick(jobs, j => j.BtnTicketPriceAdd())).Gap(8),
        Spacer(),
        MainButton("Plan.Create").Keep(out jobs.btnCreateVoyage).OnClick(jobs, j => j.BtnCreateVoyage())).Gap(10)
            .Wide(PanelWidth);

    static Node RouteChart(Jobs jobs) =>
        Panel(null, Chart(out jobs.routeMap, 500, 380)).Named("RouteChart").Padded(10).Anchored(Anchor.TopRight);

    /// <summary>
    /// The title is both the heading and the node's name. Closing goes through EnableScreen(null)
    /// and does not hide the node directly, so Jobs takes part in every change of picker. Callers
    /// must keep the returned node, since EnableScreen is given it to open the picker.
    /// </summary>
    static Node Picker(Jobs jobs, string title, params Node[] children) => Panel(null,
        [Row(Heading(title).Flexible(), CloseButton().OnClick(jobs, j => j.EnableScreen(null))), .. children])
            .Named(title).Inactive();

    /// <summary>
    /// A single list serves both ends of the voyage. Only the planner row that was clicked tells
    /// them apart, through BtnChooseCityFrom or BtnChooseCityTo.
    /// </summary>
    static Node CityPicker(Jobs jobs) =>
        Picker(jobs, "Plan.ChooseCity", Note("Plan.MoreCities"), ShortList(out jobs.gridCity, 570)).Anchored(Anchor.TopEdge)
            .Keep(out jobs.screenCities);

    static Node TimePicker(Jobs jobs) =>
        Picker(jobs, "Plan.ChooseTime", GridList(4, out jobs.gridTime)).Keep(out jobs.screenTimes);

    /// <summary>
    /// Cells report their selection as they are clicked, so "Done" has nothing to hand over and
    /// merely closes the picker, just as the close button does.
    /// </summary>
    static Node CateringPicker(Jobs jobs) => Picker(jobs, "Plan.Catering",
        Note("Plan.CateringHint"),
        GridList(3, out jobs.gridCatering),
        Evenly(
            PlainButton("Plan.Clear").OnClick(jobs, j => j.ResetCateringScreen()),
            GoodButton("Plan.Done").OnClick(jobs, j => j.EnableScreen(null)))).Keep(out jobs.screenCaterings);

    // The route is worked out as soon as the last of its three choices is made.
    static Node CityRow()
    {
        // The two buttons carry the same caption but differ in effect: btnHire only calls OnHire,
        // while btnChoose records the city and then asks for the route. The choice is registered
        // first, so that the route is worked out with the new city.
        var row = new ButtonCity();
        return PressableRow(
            IconTile(Icons.Terminal, Theme.Blue, 52),
            Picture(out row.imgCountry, 48, 32),
            Column(Value(out row.txtName), Detail(out row.txtCountry)).Gap(0).Flexible(),
            Money(out row.txtPrice, out row.imgPrice, 24),
            PlainButton("Plan.Choose").Small().Silent().Keep(out row.btnHire).OnClick(row, r => r.OnHire()),
            PlainButton("Plan.Choose").Small().Silent().Keep(out row.btnChoose)
                .OnClick(row, r => r.OnChoose()).OnClick(row, _ => Jobs.ins.BtnSelectRoute())).With(row);
    }

    static Node TimeCell()
    {
        // Both the sun and the moon are built and kept, for ButtonTime to show the one that fits
        // its hour. The whole cell is the button, and as with cities the time is recorded before
        // the route is requested.
        var cell = new ButtonTime();
        return ListRow(
                Icon(Icons.Sun, 22, Theme.Amber).Keep(out cell.day),
                Icon(Icons.Moon, 22, Theme.Blue).Keep(out cell.night),
                Value(out cell.txtTime, 23))
            .Gap(8).Padded(0).Justified(0.5f).AtLeast(0, 60).With(cell)
            .OnClick(cell, c => c.OnChoose()).OnClick(cell, _ => Jobs.ins.BtnSelectRoute()).Silent();
    }

    static Node CateringCell()
    {
        // No route is requested here, unlike in the city and time cells. The frame with its tick
        // is kept as `selected`, so each cell can show its own state and several can be marked at
        // once.
        var cell = new ButtonCatering();
        return Card(
                Picture(out cell.imgCatering, 88, 88).Anchored(Anchor.Center),
                Value(out cell.txtName, 21).Centered(),
                Detail(out cell.txtPrice).Centered(),
                ChosenFrame(out cell.selected).Containing(Icon(Icons.Check, 26, Theme.Amber).Anchored(Anchor.TopRight, 8, 8)))
            .Gap(0).Padded(8, 9).With(cell).OnClick(cell, c => c.OnSelect()).Silent();
    }
}
