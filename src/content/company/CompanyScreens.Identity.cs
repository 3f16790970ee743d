/*
 * Builds the pages about the company itself: the overview with its figures, the form for founding
 * or editing it, and the celebration dialog. Each page method creates the logic object, passes its
 * fields as `out` arguments to small layout helpers, and attaches the object to the finished node.
 * The form joins three such objects, since the logo and portrait grids are filled from prefabs by
 * objects of their own.
 */
using static Coachline.Content.MenuScene;
using static Coachline.Content.Widgets;

namespace Coachline.Content;

public sealed partial class CompanyScreens
{
    /// <summary>
    /// Also sets the look and the fit of the grids. Half of it, 46, is the corner radius that makes
    /// a choice round, and six choices with gaps of 6 take 6 * 92 + 5 * 6 = 582 of the 660 units in
    /// the form's right half.
    /// </summary>
    const float ChoiceSize = 92;
    const int ChoicesPerRow = 6;

    /// <summary>Well above both name limits, so that the form, and not the field, says why a name is refused.</summary>
    const int NameFieldLimit = 40;

    Node OverviewPage()
    {
        var company = new Company();
        // Built ahead of the tree because its label is needed twice: the company object and Rank
        // refer to the same one, so text set through Rank appears on this page. The dash stands
        // there until a rank is known. Setting Rank is also why this method is not static.
        var rank = Statistic("Company.Rank", Icons.Trophy, Theme.Amber, out company.txtRanking);
        (Rank = company.txtRanking).Text = "–";
        return Screen(company, Company.Element, Panel(null,
            Row(
                Picture(out company.imgLogo, 132, 132),
                Column(
                    Value(out company.txtCompanyName, 44).Bold(),
                    Row(
                        Picture(Portraits.Anonymous, 52, 52).Keep(out company.imgAvatar),
                        Value(out company.txtDriverName, 24),
                        Badge("Company.Owner", Theme.Muted)).Gap(12)).Gap(4).Flexible()).Gap(28),
            Evenly(
                Statistic("Level", Icons.Star, Theme.Amber, out company.txtLevel),
                Statistic("Company.Drivers", Icons.Driver, Theme.Teal, out company.txtDriverCount),
                Statistic("Company.Coaches", Icons.Coach, Theme.Blue, out company.txtTruckCount),
                rank).Gap(12),
            Well(
                Account("Company.Income", Icons.Up, Theme.Teal, out company.txtIncome, out company.imgIncome),
                Account("Company.Expenses", Icons.Down, Theme.Red, out company.txtExpense, out company.imgExpense),
                Divider(),
                Account("Company.Balance", Icons.Money, Theme.Text, out company.txtRemainingMoney, out company.imgRemainingMoney),
                Account("Company.Value", Icons.Chart, Theme.Amber, out company.txtCompanyValue, out company.imgCompanyValue))
                .Padded(24, 12).Flexible(),
            Row(
                MainButton("Company.Edit", Icons.Edit).Flexible().OnClick(company, c => c.EditCompany()),
                DangerButton("Company.Sell").High(76).OnClick(company, c => c.AskToSell())))
            .Gap(20).Wide(760).Anchored(Anchor.LeftEdge));
    }

    static Node Statistic(string term, Sprite icon, Color color, out Label value) =>
        Card(Icon(icon, 36, color).Anchored(Anchor.Center), Value(out value, 38).Bold().Centered(), Caption(term).Centered())
            .Gap(0).Padded(8, 16);

    /// <summary>
    /// Rows are flexible, so the accounts share the height of their box evenly. The term takes the
    /// spare width and pushes amount and coin to the right edge, where the figures line up.
    /// </summary>
    static Node Account(string term, Sprite icon, Color color, out Label amount, out Image coin) =>
        Row(Icon(icon, 28, color), Text(term).Muted().Flexible(), Value(out amount, 28).Bold().Tinted(color),
            Picture(out coin, 30, 30))
            .Gap(12).Flexible();

    /// <summary>
    /// One form serves both founding and editing. It is built in the founding state, with the save
    /// button inactive, and both buttons are kept so that CompanyInformation can swap them. The two
    /// look alike but call different methods, SaveCompany and EditCompany.
    /// </summary>
    static Node FormPage()
    {
        var form = new CompanyInformation();
        // Logos get a dark disc beneath the picture, which portraits do without. The `out` targets
        // for the grids are filled further down, in the right half of the page.
        var logos = new CompanyLogos { selectPrefab = PictureChoice("Logo", Box(Theme.Ink, ChoiceSize / 2), Portrayal()) };
        var avatars = new CompanyAvatars { avatarSelectPrefab = PictureChoice("Portrait", Portrayal()) };
        var page = Page(CompanyInformation.Element, Panel(null,
            Column(
                Row(BackButton().Shows(Company.Element), Title("Company.Edit").Flexible()),
                Row(Preview(Icons.Company, "Company.Logo", out form.logo, out form.imgLogo),
                    Preview(Icons.Person, "Company.Portrait", out form.avatar, out form.imgAvatar))
                    .Gap(32).Justified(0.5f).Flexible(),
                Caption("Company.Name"),
                Field("Company.Name", out form.companyName, NameFieldLimit).Named("CompanyName"),
                Caption("Company.YourName"),
                Field("Company.YourName", out form.driverName, NameFieldLimit).Named("PlayerName").Margin(bottom: 16),
                MainButton("Company.Found").Keep(out form.btnCreate).OnClick(form, f => f.SaveCompany()),
                MainButton("Company.Save").Inactive().Keep(out form.btnEdit).OnClick(form, f => f.EditCompany())).Wide(520),
            Well(
                Caption("Company.Logo"),
                Grid(ChoicesPerRow).Gap(6).Keep(out logos.logoParent),
                Caption("Company.Portrait").Margin(top: 6),
                Grid(ChoicesPerRow).Gap(6).Keep(out avatars.avatarsFemaleParent),
                Grid(ChoicesPerRow).Gap(6).Keep(out avatars.avatarMaleParent)).Gap(6).Justified(0.5f).Wide(660))
            .AsRow(40).Aligned(null).Anchored(new Anchor(0.5f, null)));
        // Enable runs at every showing, not just the first, so the form can be brought up to date
        // each time. All three objects sit on the outer node, around the page that is shown and
        // hidden.
        return new Node("FormScreen", page.OnShow(form, f => f.Enable())).With(form, logos, avatars);
    }

    /// <summary>
    /// The 14 units taken off equal the padding of 7 on either side in PictureChoice, leaving a
    /// picture of 78 inside a choice of 92. Change both together.
    /// </summary>
    static Node Portrayal() => Picture(null, ChoiceSize - 14, ChoiceSize - 14).Anchored(Anchor.Center);

    static Node PictureChoice(string name, params Node[] layers) =>
        new Node(name, layers).Padded(7).Sized(ChoiceSize).Anchored(Anchor.Center)
        .Backed(Color.Clear, ChoiceSize / 2).Outlined(Theme.Amber, 4).Clickable();

    // Named after the grid it is chosen from, so that the two halves of the page read as one.
    static Node Preview(Sprite icon, string caption, out Node placeholder, out Image image) => Column(
        Stack(placeholder = IconTile(icon, Theme.Muted, 200).Rounded(100), Picture(out image, 200, 200).Inactive()).Sized(200),
        Caption(caption).Centered()).Gap(12);

    Node CelebrationDialog()
    {
        // The pivot has to exist before StagePicture below takes it as the object to show. It
        // starts without a building of its own; CompanySuccess holds the head offices and the
        // pivot side by side.
        var success = new CompanySuccess { companies = HeadOffices.All(), pivot3d = new Node("HeadOffice") };
        // With a swell of 0 only the sway is left: the building turns by up to 22 degrees and
        // keeps its size.
        success.pivot3d.With(new Pulse { swell = 0, swayDegrees = 22 });
        // Continuing both hides this dialog and shows the main menu, and Escape does the same
        // through the button.
        var dialog = Dialog(CompanySuccess.Element, 900,
            Title("Company.Welcome").Font(56).Centered().Tinted(Theme.Amber).Keep(out success.txtHeader),
            Stack(Sunburst(620),
                StagePicture(success.pivot3d, 600, 0.36f, 4.5f, out var stage).Floating(Anchor.Center)).High(480),
            Well(Row(
                IconTile(Icons.Company, Theme.Muted, 80).Keep(out success.imgIcon),
                Picture(out success.imgCompanyLogo, 80, 80),
                Value(out success.txtCompanyName, 32).Bold().Flexible(),
                MoneyFigure("Company.Value", out success.txtCompanyValue, out success.imgCompanyValue).Flexible(0)).Gap(20)),
            MainButton("Crew.Continue").OnKey(Key.Escape).Hides(CompanySuccess.Element).Shows(MainMenu.Element));
        // The stage is active only between showing and hiding, so the 3D picture takes no part in
        // the scene while the dialog is closed.
        dialog.Containing(Confetti(out var confetti)).OnShow(confetti, c => c.Play())
            .OnShow(stage, s => s.SetActive(true)).OnHide(stage, s => s.SetActive(false));
        return new Node("Celebration", dialog).With(success);
    }
}
