/*
 * Builds the HUD's status plates: the needs row, the damage bar, the brief message card and the
 * price. The builders lay out nodes and, through out parameters and Keep, store the labels,
 * pictures and nodes in the given UIGame. Needs also writes into hud.uiBottomPanel, so that object
 * must exist before it is called.
 */
using static Coachline.Content.Widgets;

namespace Coachline.Content;

public static partial class Hud
{
    /// <summary>
    /// Away holds the card at scale zero. Move subtracts a late rise from an early one: at phase
    /// 0.025 the scale is 0.5, from 0.05 to 0.94 it is 1, and at phase 1 it is 1 - 1 = 0. The track
    /// finds its target by the name "Card", which ShortInfo must keep.
    /// </summary>
    static readonly AnimationController PopOut = new(
        new AnimationClip("Away", 1, new AnimationTrack("Card") { Scale = _ => default }),
        new AnimationClip("Move", 4, new AnimationTrack("Card")
        {
            Scale = phase => new(Maths.SmoothStep(0, 0.05f, phase) - Maths.SmoothStep(0.94f, 1, phase)),
        })
        { Loops = false });

    static Node Needs(UIGame hud)
    {
        hud.hapinessList = [HudIcons.Pleased, HudIcons.Indifferent, HudIcons.Displeased];
        (hud.fuelColor, hud.lowFuelColor) = (Theme.Teal, Theme.Red);
        return Glass(
            Need(Icon(HudIcons.Pleased, 36, Color.White).Keep(out hud.imgHapiness), out hud.txtHapiness, "100"),
            Need(Icon(Icons.Food, 34, Theme.Amber), out hud.txtEat, "100"),
            Row(
                Icon(Icons.Fuel, 34).Keep(out hud.uiBottomPanel.imgFuel),
                Column(Caption("HudFuel").Font(15).Keep(out hud.uiBottomPanel.lblFuel), Bar(out hud.fuelBar).Wide(180)).Gap(2))
                .Gap(12),
            Need(Icon(Icons.Warning, 34, Theme.Red), out hud.txtWarning, "0").Wide(70).Inactive().Keep(out hud.warningObj))
            .Named("Needs").AsRow(24).Padded(26, 0, 32, 0).High(68).Rounded(34);

        // The fixed width keeps the row still as digits change; the warning entry replaces 104
        // with 70 by a later Wide call.
        static Node Need(Node icon, out Label value, string start) =>
            Row(icon, Value(out value, 28).Bold().Set<Label>(label => label.Text = start)).Gap(10).Wide(104);
    }

    // The HUD shows and hides the bar's node, so the bar sits on the plate itself.
    static Node Damage(UIGame hud)
    {
        // The bar works on the fill's Image, not on the track that contains it.
        var fill = Box(Theme.Red, 6);
        hud.damageBar = new ProgressBar(fill.Require<Image>());
        var track = Box(Theme.Muted.WithAlpha(0.2f), 6).Sized(128, 12).Containing(fill);
        return Glass(Icon(Icons.Crash, 26, Theme.Red), Caption("HudDamage"), track)
            .Named("Damage").AsRow(12).Padded(18, 0).High(42).Rounded(21).With(hud.damageBar).Inactive();
    }

    static Node ShortInfo(UIGame hud)
    {
        hud.spritesShortInfo = [HudIcons.Pleased, HudIcons.Displeased];
        return Stack(
            Glass(Picture(out hud.imgShortInfo, 44, 44), Value(out hud.txtShortInfo, 24))
                .Named("Card").AsRow(12).Padded(12, 0, 24, 0).High(64).AtMost(560).Laid(rect => rect.Pivot = new(0, 0.5f)))
            .Named("ShortInfo").With(hud.shortInfo = new Animator { Controller = PopOut });
    }

    static Node PricePopup(UIGame hud) =>
        Glass(Value(out hud.txtMoney, 40).Bold().Tinted(Theme.Red), Picture(out hud.imgMoney, 44, 44))
        .Named("Price").AsRow(12).Padded(28, 0, 18, 0).High(72).Rounded(36).Inactive().Keep(out hud.moneyObject);
}
