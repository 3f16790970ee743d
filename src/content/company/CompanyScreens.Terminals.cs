/*
 * Builds the page where a terminal is opened and the owned ones are listed. One Terminals object
 * drives it: the builders create labels, lists and panels and write them into its fields through
 * out parameters and Keep, and clicks call back into it. On the left four panels share one place,
 * of which only the form for a new terminal starts visible; the steps for country, city and
 * confirmation start inactive and lead back to it. CountryRow and TerminalRow build row prefabs in
 * the same way, each around its own component.
 */
using static Coachline.Content.Widgets;

namespace Coachline.Content;

public sealed partial class CompanyScreens
{
    static Node TerminalPage()
    {
        // Must exist before the panels are built, since each of them writes into its fields.
        var terminals = new Terminals
        {
            changeCameraOffset = true,
            cameraOffset = MenuScene.BetweenPanels,
            prefabCountry = CountryRow(),
            prefabCity = CityRow(),
            prefabTerminal = TerminalRow(),
            spriteActive = Sketch.Picture("facility/has",
                mark => mark.Disc(50, 50, 48, Theme.Teal).Line("M29 52L44 66L71 36", Theme.Ink, 11)),
            spritePassive = Sketch.Picture("facility/lacks", mark => mark.Ring(50, 50, 43, Theme.Muted.WithAlpha(0.5f), 9)),
        };
        // The last three panels of the stack come from TerminalStep and so start hidden; the list
        // of owned terminals stands apart on the right and stays in view whichever step is shown.
        return Screen(terminals, Terminals.Element,
            Stack(
                NewTerminal(terminals).Keep(out terminals.screenNewTerminal),
                ConfirmTerminal(terminals).Keep(out terminals.screenNewTerminal2),
                TerminalStep(terminals, "Terminal.ChooseCountry", List(out terminals.gridCountry))
                    .Keep(out terminals.screenCountries),
                TerminalStep(terminals, "Plan.ChooseCity", ListOrNote(out terminals.gridCity, Icons.Trophy, "Terminal.AllOwned"))
                    .Keep(out terminals.screenCities)).Wide(PanelWidth).Anchored(Anchor.LeftEdge),
            Panel(null, Header(Icons.Terminal, "Terminal.Mine"), ShortList(out terminals.gridTerminal))
                .Wide(PanelWidth).Anchored(Anchor.TopRight).Keep(out terminals.screenMyTerminals));
    }

    static Node NewTerminal(Terminals terminals)
    {
        var country = PickerRow("Terminal.Country", out terminals.txtSelectedCountry, Icons.Globe)
            .OnClick(terminals, t => t.BtnChooseCountry());
        // The flag is added first and moved afterwards, so Children.Length already counts it:
        // among four children it gets index 2, just before the row's last child.
        country.Containing(Picture(out terminals.imgSelectedFlag, 48, 32, 5));
        terminals.imgSelectedFlag.Node.SiblingIndex = country.Children.Length - 2;
        return Panel(null,
            Header(Icons.Pin, "Terminal.New"),
            Stack(Postcard().Keep(out terminals.noCountryPicture),
                Chart(out terminals.countryMap, PanelWidth - 64, 280)).Flexible(),
            country,
            PickerRow("Terminal.City", out terminals.txtSelectedCity, Icons.Pin)
                .Keep(out terminals.btnChooseCity).OnClick(terminals, t => t.BtnChooseCity()),
            TerminalFacts(out terminals.txtParkCapacity, out terminals.txtPassengerCapacity, out terminals.txtPrice,
                out terminals.imgPrice),
            MainButton("Terminal.Open").Keep(out terminals.btnOpenOffice).OnClick(terminals, t => t.BtnOpenOffice1()));
    }

    /// <summary>
    /// Repeats the form's facts in fields of its own, those ending in 2, because both panels exist
    /// at once and a field holds one label. The form's button calls BtnOpenOffice1, this one
    /// BtnOpenOffice2.
    /// </summary>
    static Node ConfirmTerminal(Terminals terminals) => TerminalStep(terminals, "Terminal.Confirm",
        Postcard(),
        Value(out terminals.txtCityName2, 48).Bold().Centered(),
        Paragraph("Terminal.Hint").Centered(),
        TerminalFacts(out terminals.txtParkCapacity2, out terminals.txtPassengerCapacity2, out terminals.txtPrice2,
            out terminals.imgPrice2),
        MainButton("Terminal.Buy").Silent().OnClick(terminals, t => t.BtnOpenOffice2()));

    /// <summary>
    /// Makes a new node on each call, as the form and the confirmation both show one.
    /// </summary>
    static Node Postcard() => new Node("Postcard")
        .With(new Image(TerminalPostcard.Picture) { Fit = SpriteFit.Cover, Radius = Theme.ControlRadius }).Flexible();

    /// <summary>
    /// The back button reads screenNewTerminal only when it is clicked, so a step goes back to the
    /// form and not to the step before it. The title's term also names the node.
    /// </summary>
    static Node TerminalStep(Terminals terminals, string title, params Node[] children) => Panel(null,
        [Row(BackButton().OnClick(terminals, t => t.EnableScreen(t.screenNewTerminal)), Title(title).Flexible())
            .Margin(bottom: 8), .. children])
        .Named(title).Inactive();

    static Node TerminalFacts(out Label bays, out Label passengers, out Label price, out Image coin) => Well(Row(
        Figure("Terminal.Bays", out bays).Flexible(0.7f),
        Figure("Terminal.Passengers", out passengers),
        MoneyFigure("Terminal.Price", out price, out coin)));

    /// <summary>
    /// The component is created first, so that the builders can fill its fields, and attached last.
    /// Both buttons and the badge are in each row, kept in fields for ButtonCountry; the price
    /// reads 0 until it is set.
    /// </summary>
    static Node CountryRow()
    {
        var row = new ButtonCountry();
        return ListRow(
            Picture(out row.imgFlag, 48, 32),
            Box(Theme.Blue.WithAlpha(0.14f), 12).Sized(56, 48)
                .Containing(Value(out row.txtCode, 21).Bold().Centered().Tinted(Theme.Blue)),
            Value(out row.txtName).Flexible(),
            ForGold(PlainButton("Terminal.Unlock").Small(), out row.txtGold).Keep(out row.btnUnlock)
                .OnClick(row, r => r.OnUnlock()),
            GoodButton("Plan.Choose").Small().Silent().Keep(out row.btnChoose).OnClick(row, r => r.OnChoose()),
            Badge("Terminal.ComingSoon", Theme.Muted).Keep(out row.comingSoon)).High(72).With(row);
    }

    /// <summary>
    /// Put together like CountryRow: the component's fields are filled by the builders before With
    /// attaches it to the finished card.
    /// </summary>
    static Node TerminalRow()
    {
        var row = new ButtonTerminal();
        return Card(
            Row(
                IconTile(Icons.Terminal, Theme.Blue),
                Picture(out row.imgFlag, 48, 32),
                Column(Value(out row.txtCityName, 28), Detail(out row.txtCountryName)).Gap(0).Flexible(),
                ForGold(PlainButton("Terminal.Upgrade").Small(), out row.txtGold).Keep(out row.btnUpgrade)
                    .OnClick(row, r => r.OnUpgrade())),
            Divider(),
            Row(
                Row(Text("Terminal.Bays", 20).Muted(), Value(out row.txtParkCapacity, 22)).Gap(8),
                Row(Text("Terminal.Passengers", 20).Muted(), Value(out row.txtPassengerCapacity, 22)).Gap(8).Flexible(),
                Row(Picture(out row.imgHasWC, 24, 24), Text("Terminal.Toilets", 20).Muted()).Gap(8),
                Row(Picture(out row.imgHasCaffe, 24, 24), Text("Terminal.Cafe", 20).Muted()).Gap(8)).Gap(22)).Gap(10).With(row);
    }
}
