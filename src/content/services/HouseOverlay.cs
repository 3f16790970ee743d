/*
 * Builds the one canvas that ServiceObjects keeps across scenes. Build creates three components,
 * lets the helpers write labels, cards and pages into their fields, and then hangs them on the
 * canvas. Floater makes the small passing cards, and Prompt the veiled pages. Cards, pages and
 * film all start inactive, so nothing shows until one is switched on.
 */
using static Coachline.Content.Widgets;

namespace Coachline.Content;

/// <summary>
/// The canvas in front of every scene: house adverts, reminders, achievements, the privacy page and the exit prompt.
/// </summary>
static class HouseOverlay
{
    /// <summary>
    /// Must stay above the 0 that the menu and consent canvases use.
    /// </summary>
    const int Order = 70;

    /// <summary>
    /// Fractions of the area, not units. Banner and interstitial share this list, so a change
    /// affects both.
    /// </summary>
    static readonly Anchor[] AdvertSpots =
    [
        new(0.5f, 0.009f), new(0.985f, 0.12f), new(0.985f, 0.8f), new(0.5f, 0.108f), new(0.7f, 0.12f), new(0.985f, 0.3f),
        new(0.015f, 0.3f), new(0.5f, 0.985f),
    ];

    static readonly Anchor[] ReminderSpots = [new(0.985f, 0.12f), new(0.5f, 0.14f), new(0.985f, 0.3f), new(0.5f, 0.012f)];

    public static Node Build()
    {
        var house = new HouseAdverts { slogans = ["HouseTipDrivers", "HouseTipCatering", "HouseTipGarage", "HouseTipGifts"] };
        var tray = new ReminderTray { scenes = ["Menu", "Game"] };
        var achievements = new AchievementsPage();
        var canvas = CanvasRoot(nameof(HouseAdverts), Order,
            Floater("HouseBanner", 600, 76, Picture(Brand.Mark, 48, 48), "HouseAdvert", out house.bannerText, AdvertSpots, 6)
                .Keep(out house.banner),
            Floater("HouseInterstitial", 720, 80, Picture(Brand.Coach, 156, 52), "HouseAdvert", out house.interstitialText,
                AdvertSpots, 5)
                .Keep(out house.interstitial),
            Floater("Reminder", 560, 104, IconTile(Icons.Bell, Theme.Amber), "Reminder", out tray.message, ReminderSpots, 7)
                .Keep(out tray.card),
            Achievements(achievements).Keep(out achievements.page),
            HouseFilm.Build(out house.video),
            PrivacyPage(house).Keep(out house.privacyPage),
            ExitPrompt(house).Keep(out house.exitPrompt));

        // Only possible now: the cards are written into these fields while the canvas above is
        // being built.
        tray.card.insists = true;
        house.interstitial.onHidden.Bind(house, h => h.OnInterstitialHidden());
        // The components sit on the canvas itself, because the parts they control start inactive.
        return canvas.With(house, tray, achievements);
    }

    static Node Floater(string name, float width, float height, Node picture, string caption, out Label text, Anchor[] spots,
        float seconds)
    {
        // Lets the pointer through, so a card that appears over a running game takes no touches
        // from it. FloatingCard gets this same group below.
        var group = new CanvasGroup { BlocksPointer = false, Interactable = false };
        // The message starts as an empty literal, not a term, since the card's owner writes it
        // later through the out label.
        var words = Column(Caption(caption).Font(15).Tinted(Theme.Amber), Literal("", 21).Wrapped().Keep(out text))
            .Gap(0).Flexible();
        return Panel(null, picture, words).Named(name).AsRow(18).Padded(20, 6).Rounded(16).Sized(width, height)
            .Set<Image>(face => face.ShadowReach = 12)
            .With(group, new FloatingCard { group = group, spots = spots, seconds = seconds }).Inactive();
    }

    /// <summary>
    /// Escape answers "stay", so pressing the key by mistake does not leave the game.
    /// </summary>
    static Node ExitPrompt(HouseAdverts house) => Prompt("ExitPrompt", 680,
        IconTile(Icons.Exit, Theme.Amber, 88).Anchored(Anchor.Top),
        Title("ExitQuestion").Centered(),
        Paragraph("ExitNote").Centered(),
        Evenly(
            PlainButton("ExitStay").High(76).OnKey(Key.Escape).OnClick(house, h => h.AnswerExit(leave: false)),
            MainButton("ExitLeave", Icons.Power).OnClick(house, h => h.AnswerExit(leave: true))).Margin(top: 8));

    static Node PrivacyPage(HouseAdverts house) => Prompt("PrivacyPage", 980,
        Header(Icons.Shield, "PrivacyTitle", CloseButton().OnClick(house, h => h.ShowPrivacy(false))).Margin(),
        ConsentScreen.PrivacyFacts());

    /// <summary>
    /// One row for each entry of AchievementRanks, in its order; LocalGameService is given the same
    /// list, so a new rank belongs there and not here.
    /// </summary>
    static Node Achievements(AchievementsPage page) => Prompt("Achievements", 820,
        Header(Icons.Trophy, "Achievements.Title", CloseButton().OnClick(page, p => p.Close())).Margin(),
        Well(Row(Figure("Achievements.Rank", out page.txtRank), Figure("Achievements.Points", out page.txtScore))),
        Column([.. ServicesContent.AchievementRanks.Select(rank => AchievementRow(page, rank))]).Gap(10),
        Paragraph("Achievements.Hint").Font(21).Muted());

    /// <summary>
    /// Besides returning the row, this adds its parts to page.rows, so the entries there stand in
    /// the order of the ranks. Calling it twice for a rank would add a second entry.
    /// </summary>
    static Node AchievementRow(AchievementsPage page, int rank)
    {
        var icon = rank == 1 ? Icons.Trophy : Icons.Medal;
        // Lies over the muted icon with the same picture in amber; the page gets it as a node of
        // its own, apart from the row.
        var earned = Box(Theme.Amber, 15).Containing(Icon(icon, 32, Theme.Ink)).Named("Earned");
        var words = Row(Value(out var goal, 24).Flexible(), Value(out var figure, 21).Muted());
        var progress = Column(words, Bar(out var bar, height: 8)).Gap(8).Flexible();
        page.rows.Add(new(goal, figure, bar, earned));
        return ListRow(IconTile(icon, Theme.Muted).Containing(earned), progress).Padded(16, 14, 24, 14);
    }

    /// <summary>
    /// Name and inactive state belong to the veil, so switching that one node shows or hides
    /// background and panel together.
    /// </summary>
    static Node Prompt(string name, float width, params Node[] children) =>
        Veil(Panel(null, children).Gap(20).Padded(40, 36).Wide(width).Anchored(Anchor.Center)).Named(name).Inactive();
}
