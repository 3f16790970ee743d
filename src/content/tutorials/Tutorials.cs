using static Coachline.Content.Widgets;

namespace Coachline.Content;

/// <summary>What a new player is taught. A tutorial's name is also its first-run flag and the stem of its terms.</summary>
public static partial class Tutorials
{
    const int OverlayOrder = 40;
    const string VoyagesTab = "Tabs/" + Jobs.Element;

    /// <summary>The home screen's own way into the voyages, which a card pointing at the tab below would stand over.</summary>
    const string PlanButton = MainMenu.Element + "/Home.Plan";

    /// <summary>While it is open the card stands beside it, clear of its buttons, rather than pointing past it.</summary>
    const string CateringPicker = "Planning/Plan.Catering/Content";

    public static IEnumerable<Tutorial> All => [FirstVoyage(), .. Driving()];

    /// <summary>The planner's map, which the player looks at while choosing the cities and the time.</summary>
    const string RouteChart = "Planning/RouteChart";

    /// <summary>A root for the menu.</summary>
    public static Node InMenu()
    {
        var root = Overlay(new Vector2(0.5f, 0.45f), cardWidth: 530, FirstVoyage());
        root.Require<TutorialOverlay>().KeepClear = [RouteChart];
        return root;
    }

    static Tutorial FirstVoyage() => new(
        "TutorialMenu",
        new TutorialFrame(),
        new(PlanButton, VoyagesTab) { IsDone = () => Menu.IsShown(Jobs.Element) },
        Choosing("Plan.From", "Plan.ChooseCity", jobs => jobs.txtFrom),
        Choosing("Plan.To", "Plan.ChooseCity", jobs => jobs.txtTo),
        Choosing("Plan.Departure", "Plan.ChooseTime", jobs => jobs.txtDateTime),
        new(CateringPicker, "Plan.Create", VoyagesTab) { IsDone = () => Menu.IsShown(Jobs.SelectDriverElement) || IsBoarding() },
        new("Crew.Drive", "Plan.Create", VoyagesTab) { IsDone = IsBoarding },
        new("Boarding.LeavesIn", VoyagesTab) { IsDone = () => Jobs.ins.startObj.IsActive },

        // The start button ends this one, with the scene.
        new("Boarding.Start", VoyagesTab) { IsDone = () => Jobs.ins.voyageObj.IsActive });

    static bool IsBoarding() => Jobs.ins.voyageStartingObj.ActiveSelf;

    static TutorialFrame Choosing(string row, string picker, Func<Jobs, Label> choice) =>
        new($"Planning/{picker}/Content", row, VoyagesTab)
        {
            IsDone = () => choice(Jobs.ins).Text != Terms.Get("NotChoose") || IsBoarding(),
        };

    static Node Overlay(Vector2 restingPlace, float cardWidth, params Tutorial[] tutorials)
    {
        var overlay = new TutorialOverlay { Tutorials = tutorials, RestingPlace = restingPlace, Color = Theme.Amber };
        var start = new StartTutorial { overlay = overlay, localizationEnabled = true };
        // Enter goes to the game's own control first, such as the passenger list's OK under the card on the road.
        var next = MainButton("Tutorial.Next").Small().OnKey(Key.Enter).Set<Button>(button => button.YieldsKeys = true)
            .OnClick(overlay, o => o.Next()).Containing(KeyCap(Key.Enter));

        // The button goes under the words, so that a long step reads across the whole card.
        var footer = Row(Spacer(), next).Margin(top: 10);
        var skip = QuietButton("Tutorial.Skip").Small().High(40).Padded(12, 0).Font(19, FontWeight.Medium)
            .Keep(out Button skipButton);
        var card = Panel(
            null,
            Row(
                Icon(Icons.Question, 28, Theme.Amber),
                Caption("Tutorial.Title").Tinted(Theme.Amber),
                Value(out var counter, 18).Muted().Flexible(),
                skip)
                .Gap(10),
            Paragraph(out var text).Font(25).Tinted(Theme.Text).Rich(),
            footer);

        card.Named("Card").Padded(28, 12, 20, 18).Gap(2).Wide(cardWidth).Tinted(Color.Hex(0x2B4166)).Outlined(Theme.Amber)
            .Anchored(Anchor.TopLeft)
            .Set<Image>(face => face.BlocksPointer = false).With(new Entrance { EntersFrom = new(0, 16) }).Inactive();
        (overlay.Card, overlay.Text, overlay.Counter, overlay.NextButton) = (UiRect.Of(card), text, counter, footer);
        (text.KeyColors, text.LineHeight) = ((Theme.Amber, Theme.Ink), 1.55f);
        start.btnTutorialSkip = skipButton;
        return CanvasRoot("Tutorial", OverlayOrder, card).With(overlay, start);
    }
}
