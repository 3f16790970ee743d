/*
 * Builds the garage page: a side panel whose sections take turns, and a stage with arrows and
 * hints over the view of the coach. GaragePage calls the section builders, which store their
 * hidden nodes, labels and buttons in garage; clicks go back to garage's methods, which work with
 * those nodes. Customisation lists share ItemList and ItemRow and differ in their grid and row
 * types. The facts section must be built before the stage, which is tied to its visibility.
 */
using xLib.OnEvent;
using static Coachline.Content.Widgets;

namespace Coachline.Content;

public sealed partial class MenuScene
{
    const float GaragePanelWidth = 580;
    const int PlatePrice = 500;

    // Looks at the nose from close by.
    const float PlateHorizontal = 56;
    static readonly Vector3 AtThePlate = new(0.8f, 1.4f, 3);

    /// <summary>
    /// Sections start inactive, so the panel can hold all of them at once and take room only for
    /// those being shown. When shown, a section slides in from 24 to its right.
    /// </summary>
    static Node Section(string name, params Node?[] children) =>
        Column(children).Named(name).With(new Entrance { EntersFrom = new(24, 0) }).Inactive();

    /// <summary>
    /// A label line of 34, a gap of 4 and a bar of 8 make 46 in height; text and bar go out
    /// separately, so the caller has to store both.
    /// </summary>
    static Node Rating(string term, Sprite icon, Color color, out Label value, out ProgressBar bar) =>
        Column(Fact(term, out value, icon).High(34), Bar(out bar, color, 8)).Named(term).Gap(4);

    static Node PriceRow(out Image coin, out Label amount) =>
        Row(Caption("Garage.Price").Flexible(), Picture(out coin, 40, 40), Value(out amount, 38).Bold()).Gap(12).Padded(4);

    /// <summary>
    /// Fills in garage's settings, the shared buttons, the sections and the stage, then ties the
    /// page's showing and hiding to garage.Enable and garage.Disable.
    /// </summary>
    Node GaragePage()
    {
        (garage.garageCameraOffset, garage.galleryCameraOffset, garage.platePrice) = (BesidePanel, BesidePanel, PlatePrice);
        // This button and the next get no parent here. There is one of each for all the lists, to
        // be laid over the name of an item, which is why both are small.
        garage.buyItem = Row(Picture(null, 26, 26).Named("Currency"), Literal("", 21).Bold().Tinted(Theme.Ink).Named("Price"))
            .Named("Buy").Gap(8).Justified(0.5f).Backed(Theme.Amber, 10).OnClick(garage, g => g.OnButtonBuy());
        // High(null) lifts the fixed height, so the button can adapt to the place where it is put.
        garage.selectItem = GoodButton("Garage.Keep", Icons.Check).Small().High(null).Padded(8, 0)
            .OnClick(garage, g => g.OnButtonSelect());

        // Three back buttons share the place before the title, each for a different step back.
        // Garage receives all three, to show the one that fits.
        var header = Row(
            BackButton().OnClick(garage, g => g.BtnBackToGarage()).Keep(out garage.btnBackToGarage),
            BackButton().OnClick(garage, g => g.BtnBackToMyVehicles()).Keep(out garage.btnBackToMyVehicles),
            BackButton().OnClick(garage, g => g.BtnBackToUpgrade()).Keep(out garage.btnBackToUpgrade),
            Title("Tab.Garage").Flexible()).High(56);
        // Each list is stored in its garage field and gathered in the array in a single
        // expression. A new list also needs a matching card in Upgrades, or nothing there leads to
        // it.
        var lists = new[]
        {
            garage.scrollColor = ItemList("Garage.Paint", 4, new GridColor(), PreviewRow(new ButtonColor(), 72)),
            garage.scrollSkin = ItemList("Garage.Skins", 2, new GridSkin(), SkinRow()),
            garage.scrollWheel = ItemList("Garage.Wheels", 2, new GridWheel(), PreviewRow(new ButtonWheel(), 112)),
            garage.scrollCustomization = ItemList(
                "Garage.Fittings", 2, new GridCustomization(), PreviewRow(new ButtonCustomization(), 80)),
            garage.scrollDecal = ItemList("Garage.Decals", 2, new GridDecal(), ItemRow(new ButtonDecal(), 120))
                .Containing(Paragraph("Garage.NoDecals").Font(21).Muted()),
        };
        // Building the panel sets garage.vehicleBar through Facts, which the stage below depends
        // on.
        var panel = Panel(null, [header, Modes(), Fleet(), Facts(), Upgrades(), .. lists, PlatePanel()]).Gap(16)
            .Wide(GaragePanelWidth);

        var stage = Stack(
            Arrow("Previous", Icons.ChevronLeft, Key.Left).Anchored(Anchor.Left).OnClick(garage, g => g.BtnPrev())
                .Keep(out garage.btnPrevious),
            Arrow("Next", Icons.ChevronRight, Key.Right).Anchored(Anchor.Right).OnClick(garage, g => g.BtnNext())
                .Keep(out garage.btnNext),
            Ring(out var arc, 72, 8, Theme.Amber).With(new Pulse { swell = 0, degreesPerSecond = -420 })
                .Keep(out garage.loading).Inactive(),
            Glass(Icon(Icons.Orbit, 26, Theme.Muted), Text("Garage.DragHint", 20).Muted()).AsRow(10).Padded(20, 10)
                .Anchored(Anchor.Bottom));
        // Shows 0.3 of the ring, an arc of 108 degrees. Pulse turns it by 420 degrees a second, a
        // little over one round, and with a swell of 0 its size stays the same.
        arc.FillAmount = 0.3f;
        // The left margin of 580 + 24 = 604 keeps the arrows and the hint in the part that the
        // panel leaves free. ShownWith takes the node itself, not the field, so vehicleBar must be
        // set by now.
        stage.Named("Stage").Margin(left: GaragePanelWidth + 24).With(new ShownWith(garage.vehicleBar));

        return Page(Garage.Element, stage, panel.Anchored(Anchor.TopLeft)).OnShow(garage, g => g.Enable())
            .OnHide(garage, g => g.Disable());
    }

    static Node Arrow(string name, Sprite icon, Key key) =>
        IconButton(name, icon, 80).Rounded(40).Tinted(Theme.Ink.WithAlpha(0.8f)).OnKey(key);

    /// <summary>
    /// Builds the two entry cards, for the player's own coaches and for the gallery.
    /// </summary>
    Node Modes()
    {
        static Node Mode(string term, Sprite icon, Color color, AssetVehicle model)
        {
            var light = Box(color.WithAlpha(0.3f), 10).Set<Image>(image => image.Gradient = Color.White.WithAlpha(0.1f));
            return Card(
                light.Containing(Picture(model.sprite, 378, 162)).High(170),
                Row(
                    IconTile(icon, color, 64),
                    Column(Text(term, 28).Bold(), Text(term + "Hint", 20).Muted()).Gap(0).Flexible(),
                    Icon(Icons.ChevronRight, 26, Theme.Muted)).Padded(6)).Named(term).Padded(12);
        }

        // The first and the last vehicle lend their pictures to the cards, so the list needs at
        // least one entry; with just one, both cards show the same coach.
        var models = RM.GetAllVehicles();
        return garage.selectMode = Section(
            "Modes",
            Mode("Garage.Fleet", Icons.Garage, Theme.Amber, models[0]).OnClick(garage, g => g.BtnMyVehicles()),
            Mode("Garage.Gallery", Icons.Cart, Theme.Teal, models[^1]).OnClick(garage, g => g.BtnGallery()));
    }

    /// <summary>
    /// Builds the list of owned coaches, with the count in its heading.
    /// </summary>
    Node Fleet()
    {
        var (grid, row) = (new GridVehicle(), new ButtonVehicle());
        // A template for one coach: the ButtonVehicle holds references to the parts of this row
        // and sits on the same node, so each row made from it needs its own parts and component
        // together.
        grid.prefab = ListRow(
            Picture(out row.brandLogo, 180, 72),
            Column(Value(out row.brandName).Rich(), Value(out row.txtState).Font(20, FontWeight.Medium).Muted()).Gap(0)
                .Flexible(),
            Icon(Icons.ChevronRight, 22, Theme.Muted)).Named("Coach").With(row).OnClick(row, r => r.OnClick());

        var list = List(out var rows);
        rows.Add(grid);
        var heading = Row(Caption("Garage.Fleet").Flexible(), Value(out grid.txtVehicleCount, 20).Muted());
        return garage.myVehicles = Section("Fleet", heading, list).Flexible();
    }

    /// <summary>
    /// Builds the details of the coach in view, with its price and the actions on it. The field
    /// txtWorking holds the whole "on voyage" row, icon included, and not just a label.
    /// </summary>
    Node Facts() => garage.vehicleBar = Section(
        "Facts",
        Row(Value(out garage.txtCarName, 34).Bold().Flexible(), Picture(out garage.imgLogo, 200, 76)),
        Well(
            Rating("Garage.Seats", Icons.People, Theme.Blue, out garage.txtPassengerCapacity, out garage.sPassengerCapacity),
            Rating("Garage.Comfort", Icons.Seat, Theme.Amber, out garage.txtComfort, out garage.sComfort),
            Rating("Garage.Fuel", Icons.Fuel, Theme.Teal, out garage.txtFuelCapacity, out garage.sFuelCapacity))
            .Gap(10).Padded(20, 12, 20, 20),
        PriceRow(out garage.iconPrice, out garage.txtPrice),
        MainButton("Garage.Buy", Icons.Cart).Silent().OnClick(garage, g => g.BtnBuy()).Keep(out garage.btnBuy),
        MainButton("Garage.Select", Icons.Steering).High(68).OnClick(garage, g => g.BtnSelect()).Keep(out garage.btnSelect),
        garage.txtWorking = Row(Icon(Icons.Route, 30, Theme.Blue), Text("Garage.OnVoyage").Bold().Tinted(Theme.Blue))
            .Justified(0.5f).High(68).Backed(Theme.Blue.WithAlpha(0.14f)));

    Node Upgrades()
    {
        // Takes a function instead of a node, so the list's field is read at the click. This
        // section therefore doesn't depend on the lists having been built before it.
        Node Kind(string term, Sprite icon, Func<Garage, Node> list) =>
            Card(Icon(icon, 40, Theme.Amber), Text(term, 19).Centered())
            .Named(term).Padded(4, 16, 4, 10).OnClick(garage, g => g.BtnSelectUpgrade(list(g)));

        return garage.upgradeBar = Section(
            "Upgrades",
            Caption("Garage.Customise").Margin(top: 4),
            Evenly(
                Kind("Garage.Paint", Icons.Paint, g => g.scrollColor),
                Kind("Garage.Skins", Icons.Livery, g => g.scrollSkin),
                Kind("Garage.Wheels", Icons.Wheel, g => g.scrollWheel),
                Kind("Garage.Fittings", Icons.Wrench, g => g.scrollCustomization),
                Kind("Garage.Decals", Icons.Decal, g => g.scrollDecal)).Gap(8)).Gap(8);
    }

    /// <summary>
    /// Puts the grid component on the node that holds the cells and gives it the row as template.
    /// The result is a hidden section, named after the term with "List" added.
    /// </summary>
    static Node ItemList(string term, int columns, GridItems grid, Node row)
    {
        var list = GridList(columns, out var cells);
        cells.Add(grid).prefab = row;
        return Section(term + "List", Caption(term), list).Flexible();
    }

    /// <summary>
    /// Fills the row's fields while laying out the card. The lock and the check mark lie in the
    /// same corner, so they would overlap if both were shown. The picture's width is released with
    /// Wide(null), which lets it follow the column while its height stays fixed.
    /// </summary>
    static Node ItemRow(ButtonItem row, float pictureHeight) => Card(
        Picture(out row.image, 0, pictureHeight).Wide(null),
        row.iconLock = Icon(Icons.Lock, 24, Theme.Muted).Floating(Anchor.TopRight, 10, 10),
        row.iconSelection = Icon(Icons.Check, 24, Theme.Teal).Floating(Anchor.TopRight, 10, 10))
        .Named("Item").Padded(10, 14, 10, 10).Gap(6).Clickable().OnClick(row, r => r.OnClick()).With(row);

    /// <summary>The buy or select button comes to lie over the item's name.</summary>
    static Node PreviewRow(ButtonPreviewItem row, float pictureHeight) => ItemRow(row, pictureHeight).Containing(
        row.upgradeBtnTransform = Stack(Value(out row.txtName, 21).Centered()).High(46),
        ChosenFrame(out row.bgActive));

    /// <summary>A pool of light lies behind the coach, so that dark glass and dark liveries stand out from the card.</summary>
    static Node SkinRow()
    {
        // Floating, so it doesn't push the picture down. It reaches from 6 to 118 below the card's
        // top, while the picture, after 14 of padding, covers 14 to 112, which leaves a rim of
        // light above and below.
        var light = Box(Color.Hex(0x8FB0DC, 0.4f), 10).Set<Image>(image => image.Gradient = Color.White.WithAlpha(0.15f))
            .Floating(Anchor.TopEdge).Margin(6, 6, 6, 0).High(112);
        var row = PreviewRow(new ButtonSkin(), 98).Containing(light);
        // Containing adds the light as the last child, where it would cover the picture; index 0
        // moves it behind.
        light.SiblingIndex = 0;
        return row;
    }

    /// <summary>
    /// Builds the number plate editor: a country field and a text field set side by side on black,
    /// like a real plate.
    /// </summary>
    Node PlatePanel()
    {
        // Restyles a normal text field as a plate part. Long text may shrink to 0.6 of the size,
        // from 52 to 31.2, before it runs out of room. The field must come with a placeholder and
        // a focus look, as both are used without a null check.
        static Node Stamped(string term, out InputField field, int limit, Color face, Color ink)
        {
            var part = Field(term, out field, limit).High(96).Rounded(8).Tinted(face).Outlined(Color.Clear, 0);
            (field.Label.Size, field.Label.Weight, field.Label.Color, field.Label.SmallestScale) =
                (52, FontWeight.Bold, ink, 0.6f);
            field.Label.Node.Centered().Anchored(Anchor.Fill, 8);
            field.Placeholder!.Centered().Tinted(ink.WithAlpha(0.5f));
            field.FocusLook!.Rounded(8);
            return part;
        }

        var fields = Row(
            Stamped("Garage.PlateCountry", out garage.txtPlateCC, limit: 2, Color.Hex(0x1F4FB8), Theme.Text).Wide(104),
            Stamped("Garage.PlateText", out garage.txtPlate, limit: 10, Theme.Text, Theme.Ink).Flexible())
            .Gap(4).Padded(6).Backed(Color.Black).Outlined(Theme.Muted).Margin(top: 4, bottom: 4);
        // Each change hands the field itself to garage, so SetPlateCC and SetPlate get the text as
        // it now stands.
        garage.txtPlateCC.OnChanged.Bind(garage, g => g.SetPlateCC(g.txtPlateCC));
        garage.txtPlate.OnChanged.Bind(garage, g => g.SetPlate(g.txtPlate));

        // Moves the camera to the coach's nose whenever the section is enabled. Section returns an
        // inactive node, so adding the relay afterwards doesn't move the camera while the page is
        // being built.
        var closeUp = new RelayOnEnable();
        closeUp.eventEngine.eventClass.Bind(manager, m => m.SetCamera(AtThePlate, PlateHorizontal, 0));
        return garage.setPlate = Section(
            "Plate",
            Caption("Garage.Plate"),
            Paragraph("Garage.PlateHint").Font(22),
            fields,
            PriceRow(out garage.imgPlatePrice, out garage.txtPlatePrice),
            MainButton("Garage.Register", Icons.Plate).Silent().OnClick(garage, g => g.OnButtonBuy())).With(closeUp);
    }

    /// <summary>Shows its node's content only while another node is shown.</summary>
    sealed class ShownWith(Node other) : Component
    {
        /// <summary>
        /// Unset until Wake has run; AfterFrame relies on that order.
        /// </summary>
        CanvasGroup group = null!;

        protected override void Wake() => group = Node.Add(new CanvasGroup());

        /// <summary>
        /// Checks the other node after each frame, so no one has to report its changes. It fades
        /// the content instead of deactivating its own node, which would also stop this check.
        /// </summary>
        protected override void AfterFrame()
        {
            group.Alpha = other.IsActive ? 1 : 0;
            // At alpha 0 the arrows would still catch clicks meant for the view behind them, so
            // input is switched off along with the picture.
            group.Interactable = group.BlocksPointer = other.IsActive;
        }
    }
}
