/*
 * Builds the crew choice, the boarding view with its rival list, and the notices for drivers on
 * the road or just returned, as trees of UI nodes. Most methods take the one Jobs object and fill
 * its fields through `out` arguments and Keep while the tree is being built, so the layout and its
 * logic are wired in a single pass. Clicks then call back into that same object, which can change
 * only what was kept. RivalRow and ReturnDialog create their own row objects instead, because
 * their rows serve as prefabs for lists that start empty.
 */
using xLib.libAdvert;
using static Coachline.Content.Widgets;

namespace Coachline.Content;

public sealed partial class CompanyScreens
{
    const float CrewCardWidth = 540;
    const float CrewCardHeight = 640;
    /// <summary>
    /// Half a card plus half the gap: 540 / 2 + 16 = 286. Cards centred at minus and plus this
    /// offset leave 32 units between them.
    /// </summary>
    const float CrewCardOffset = CrewCardWidth / 2 + 16;
    const float CrewPortrait = 210;

    /// <summary>Canvas units that centre the crew's choice between the top bar and the ticker, which are not alike.</summary>
    const float CrewRise = 24;

    /// <summary>
    /// The width of 4 * 286 = 1144 holds both cards and their gap (1112) with 16 units to spare on
    /// either side. Each card's root node is kept separately, so Jobs can switch one without the
    /// other. Escape is bound to the back button and so takes the same way out as a click.
    /// </summary>
    static Node CrewDialog(Jobs jobs) => Veil(Column(
            Title("Crew.Title").Font(48).Centered().Shadowed(),
            Stack(
                OwnDriveCard(jobs).At(-CrewCardOffset, 0, 0).Keep(out jobs.playerObject),
                HiredDriverCard(jobs).At(CrewCardOffset, 0, 0).Keep(out jobs.driversObject)).High(CrewCardHeight),
            PlainButton("Crew.Back", Icons.Back).Anchored(Anchor.Center).OnKey(Key.Escape).Hides(Jobs.SelectDriverElement))
            .Gap(20).Wide(4 * CrewCardOffset).Anchored(Anchor.Center, 0, -CrewRise))
        .AsElement(Jobs.SelectDriverElement, entersFrom: new(0, 24));

    /// <summary>
    /// The caption serves both as the heading's text key and as the node's name, and the spread
    /// places it above the children. Both cards get their size here, which CrewCardOffset relies
    /// on.
    /// </summary>
    static Node CrewCard(string caption, params Node[] children) =>
        Panel(null, [Caption(caption).Centered(), .. children]).Named(caption).Sized(CrewCardWidth, CrewCardHeight)
            .Anchored(Anchor.Center);

    /// <summary>
    /// The hint is the flexible part of the card: it takes the spare height and so holds the drive
    /// button at the bottom, level with the lower edge of the other card.
    /// </summary>
    static Node OwnDriveCard(Jobs jobs) => CrewCard("Crew.You",
        Picture(Portraits.Anonymous, CrewPortrait, CrewPortrait).Keep(out jobs.playerAvatar).Anchored(Anchor.Center),
        Value(out jobs.playerName, 32).Bold().Centered(),
        Paragraph("Crew.YouHint").Centered().Flexible(),
        MainButton("Crew.Drive", Icons.Steering).OnClick(jobs, j => j.OnClickPlay()));

    /// <summary>
    /// Each pair of arrows shares one handler and passes -1 or 1 as the step. The vehicle block,
    /// its "out" badge and the clock are kept as nodes of their own, so Jobs can swap them to suit
    /// the chosen driver. For the clock, remainingTime is the whole box and txtRemainingTime only
    /// the digits, so hiding the box takes the caption with it.
    /// </summary>
    static Node HiredDriverCard(Jobs jobs) => CrewCard("Crew.Hired",
        Row(
            IconButton("PreviousDriver", Icons.ChevronLeft).Keep(out jobs.btnPrevDriver)
                .OnClick(jobs, j => j.OnClickNextDriver(-1)),
            Picture(out jobs.imgDriver, CrewPortrait, CrewPortrait),
            IconButton("NextDriver", Icons.ChevronRight).Keep(out jobs.btnNextDriver).OnClick(jobs, j => j.OnClickNextDriver(1)))
            .Gap(40).Justified(0.5f),
        Value(out jobs.txtDriverName, 32).Bold().Centered(),
        Spacer(),
        Well(
            Row(
                IconButton("PreviousBus", Icons.ChevronLeft, 52).Keep(out jobs.btnPrevVehicle)
                    .OnClick(jobs, j => j.OnClickNextVehicle(-1)),
                Column(
                    Row(Icon(Icons.Coach, 34, Theme.Muted), Value(out jobs.txtVehicleName)).Gap(10).Justified(0.5f),
                    Detail(out jobs.txtVehicleConsumption).Centered()).Gap(0).Flexible(),
                IconButton("NextBus", Icons.ChevronRight, 52).Keep(out jobs.btnNextVehicle)
                    .OnClick(jobs, j => j.OnClickNextVehicle(1))),
            Badge("Crew.BusOut", Theme.Red).Anchored(Anchor.Center).Keep(out jobs.vehicleWorking)).Keep(out jobs.vehiclesObject),
        Clock("Crew.BackIn", out jobs.txtRemainingTime).Keep(out jobs.remainingTime),
        Spacer(),
        GoodButton("Crew.Send", Icons.Navigation).High(76).Font(27).Keep(out jobs.btnSendToWork)
            .OnClick(jobs, j => j.OnClickSendToWork()));

    /// <summary>
    /// Returns the whole box but hands out only the label with the digits, so callers that must
    /// hide the clock also need to keep the returned node. The name comes from the caption, so
    /// clocks with the same caption share a name.
    /// </summary>
    static Node Clock(string caption, out Label time, float size = 52) =>
        Well(Caption(caption).Centered(), Value(out time, size).Bold().Centered().Tinted(Theme.Amber)).Named(caption).Gap(0);

    /// <summary>
    /// The countdown and the start column are both flexible and kept apart, so either can fill the
    /// same remaining height when the other is hidden. skipObj wraps just the two ways to skip,
    /// which lets them vanish while the clock stays. The video button passes VideoSucess as a
    /// callback and does not call it, so the click alone skips nothing; that is left to the advert
    /// helper.
    /// </summary>
    static Node Boarding(Jobs jobs) => Panel(null,
        Row(IconTile(Icons.Ticket, Theme.Amber), Value(out jobs.txtStartingVoyageName, 36).Bold().Flexible()),
        Row(
            Figure("Plan.Distance", out jobs.txtStartingVoyageDistance),
            Figure("Plan.Duration", out jobs.txtStartingVoyageDuration)).Padded(20, 0),
        Card(
            Seats().Keep(out jobs.seatPlan),
            Row(
                Figure("Boarding.Sold", out jobs.txtStartingTicketSold),
                MoneyFigure("Boarding.Takings", out jobs.txtStartingTotalPrice, out jobs.imgStartingTotalPrice)))
                    .Gap(14).Padded(20),
        Column(
            Clock("Boarding.LeavesIn", out jobs.txtStartingRemainingTime, 72).Justified(0.5f).Flexible(),
            Evenly(
                ForGold(PlainButton("Boarding.Skip"), out _, Jobs.SkipPriceInGold).OnClick(jobs, j => j.Btn_StartTimeNow()),
                PlainButton("Boarding.Video", Icons.Video).OnClick(jobs, j => HelperAdvert.ins.TryShowRewarded(j.VideoSucess)))
                .Keep(out jobs.skipObj)).Gap(16).Flexible().Keep(out jobs.countdownObj),
        Column(
            Well(Icon(Icons.People, 48, Theme.Teal).Anchored(Anchor.Center), Heading("Boarding.Ready").Centered())
                .Justified(0.5f).Flexible(),
            MainButton("Boarding.Start", Icons.Steering).OnClick(jobs, j => j.OnClickStartVoyage()))
            .Gap(16).Flexible().Keep(out jobs.startObj))
        .Gap(16).Wide(PanelWidth).Anchored(Anchor.LeftEdge);

    static Node Seats() => new Node("Seats").High(160)
        .With(new SeatPlan { Color = Theme.Amber, bodyColor = Theme.Ink, emptyColor = Color.Hex(0x41567A) });

    /// <summary>
    /// The column is built empty and kept as gridCompany; its rows are meant to come from the
    /// RivalRow prefab that VoyagePage gives to Jobs.
    /// </summary>
    static Node Rivals(Jobs jobs) => Panel(null, Caption("Boarding.Rivals"), Column().Gap(8).Keep(out jobs.gridCompany))
        .Padded(20).Wide(PickerWidth).Anchored(Anchor.TopRight);

    static Node RivalRow()
    {
        // This query is lazy and makes new icons each time it is enumerated. The spread below runs
        // it once and stores the five stars, so the layout must use row.imgStars: enumerating
        // `stars` again would show icons that the row object does not know. The stars start
        // inactive, so a row shows none until its rating is set.
        var stars = Enumerable.Range(0, 5).Select(_ => Icon(Icons.Star, 20, Theme.Amber).Inactive());
        var row = new ButtonCompany { imgStars = [.. stars] };
        // The arguments are evaluated before With, so the row object has all its labels and
        // pictures by the time it is attached to the node.
        return ListRow(
            Picture(out row.imgLogo, 56, 56),
            Column(Value(out row.txtCompanyName, 23), Detail(out row.txtRoute).Font(19)).Gap(0).Flexible(),
            Column(Value(out row.txtTicketPrice, 22).RightAligned(), Row(row.imgStars).Gap(0).Justified(1)).Gap(2).Wide(104),
            Row(Icon(Icons.People, 24, Theme.Muted), Value(out row.txtPassengerCount, 22)).Gap(6).Wide(60)).Padded(14, 10)
                .Gap(14).With(row);
    }

    /// <summary>
    /// The single button hides the dialog and also calls Enable on Jobs. Escape is bound to that
    /// button and not to the dialog, so leaving by key does both as well.
    /// </summary>
    static Node OnTheWayDialog(Jobs jobs) => Dialog(Jobs.DriverInfoElement, 640,
        Title("Crew.OnTheWay").Centered(),
        Picture(out jobs.imgWorkingDriver, 180, 180).Anchored(Anchor.Center),
        Value(out jobs.txtWorkingDriverName, 30).Centered(),
        Clock("Crew.BackIn", out jobs.txtWorkingRemainingTime),
        Paragraph("Crew.OnTheWayHint").Centered(),
        MainButton("Crew.Continue").OnKey(Key.Escape).Hides(Jobs.DriverInfoElement).OnClick(jobs, j => j.Enable()));

    static Node ReturnDialog()
    {
        var line = new DriverReturnLine();
        // Two objects are at work here: `line` belongs to one row of the prefab, `returns` to the
        // whole notice. `returns` must exist before the dialog is built, since ShortList writes
        // its list into it.
        var returns = new DriverReturn
        {
            driverPrefab = ListRow(
                Picture(out line.imgDriver, 72, 72),
                Value(out line.txtDriverName).Flexible(),
                Money(out line.txtTotalMoney, out line.imgMoney, 32)).With(line),
        };
        var dialog = Dialog(DriverReturn.Element, 760,
            Header(Icons.Money, "Crew.Returned"),
            Paragraph("Crew.ReturnedHint"),
            ShortList(out returns.returnedDrivers, 440),
            MainButton("Crew.Continue").OnKey(Key.Escape).Hides(DriverReturn.Element));

        // The screens beneath may still show these drivers as being on the road.
        dialog.Containing(Confetti(out var confetti)).OnShow(confetti, c => c.Play()).OnShow(returns, _ =>
        {
            // This runs at every showing and reaches both screens through their `ins` instances,
            // so Drivers and Jobs must have been set up before the dialog is first shown.
            Drivers.ins.RefreshGrids();
            Drivers.ins.ShowLists();
            Jobs.ins.ControlWorking();
        });
        // The component sits on a node around the dialog, so showing and hiding the element acts
        // on the child and not on the node that carries DriverReturn.
        return new Node(nameof(DriverReturn), dialog).With(returns);
    }
}
