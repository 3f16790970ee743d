using static Coachline.Content.Widgets;

namespace Coachline.Content;

/// <summary>The first thing a player sees: what the game stores and sends, and the question whether that is all right.</summary>
public static class ConsentScreen
{
    /// <param name="sceneName">The scene that opens once the player has agreed.</param>
    public static Node Build(string sceneName)
    {
        var gate = new Agreement { sceneName = sceneName };
        var panel = Panel(null,
            Brand.Logo(64).Justified(0),
            Paragraph("ConsentIntro"),
            PrivacyFacts(),
            TickBox("ConsentAgree", out gate.agree).Margin(top: 4, bottom: 4),
            Row(
                PlainButton("ConsentDecline").High(76).Flexible().Keep(out gate.cancel).OnClick(gate, g => g.CancelAgree()),
                MainButton("ConsentContinue", Icons.Check).Flexible(1.6f).Keep(out gate.confirm)
                    .OnClick(gate, g => g.AgreeAll())))
            .Named("ConsentPanel").Gap(20).Padded(48, 40).Wide(980).Anchored(Anchor.Center).Keep(out gate.agreePan);

        gate.confirm.Interactable = false;
        gate.agree.OnChanged.Bind(gate.confirm, (button, ticked) => button.Interactable = ticked);

        // The panel hides the title until the player has agreed.
        return CanvasRoot("Consent", 0, Brand.Backdrop(), ShellScenes.TitleCard(), panel).With(gate);
    }

    /// <summary>What is stored and what is sent; the privacy page says the same.</summary>
    public static Node PrivacyFacts() => Well(
        Fact(Icons.Screen, Theme.Teal, "ConsentStored"),
        Fact(Icons.Cloud, Theme.Blue, "ConsentSent"),
        Fact(Icons.Radio, Theme.Blue, "ConsentRadio"),
        Fact(Icons.Shield, Theme.Amber, "ConsentAdverts")).Gap(20).Padded(24);

    static Node Fact(Sprite icon, Color color, string term) => Row(
        IconTile(icon, color),
        Column(Text(term).Font(24, FontWeight.SemiBold),
            Paragraph(term + "Text").Font(21).Set<Label>(text => text.LineHeight = 1.35f))
            .Gap(2).Flexible()).Gap(20).Aligned(0);
}
