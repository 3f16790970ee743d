/*
 * Builds the two pages shown after a successful voyage: the accounts, then the rating with stars,
 * bonus and confetti. Accounts starts visible, while the rating and the confetti start inactive
 * and are handed to UIGameSuccess as success2 and fxCamera. The pages share one UIGameSuccess,
 * whose fields and lists fill up as the nodes are built, so the order of building matters.
 */
using static Coachline.Content.Widgets;

namespace Coachline.Content;

public static partial class Hud
{
    const float ResultsWidth = 780;

    static Node Results(UIGameSuccess results)
    {
        // Must come first: Rating reads this StarRating for its stars, and Confetti stores its
        // result in it.
        results.fxController = new StarRating();
        return Veil(
            Accounts(results).Keep(out results.success1),
            Rating(results).Inactive().Keep(out results.success2),
            Confetti(out results.fxController.confetti).Inactive().Keep(out results.fxCamera))
            .Tinted(Theme.Veil.WithAlpha(0.35f)).AsElement("GameSuccess", UIGame.Category, new Vector2(0, 24));
    }

    static Node Accounts(UIGameSuccess results) => Page("Accounts",
        Row(
            IconTile(Icons.Flag, Theme.Teal, 84),
            Column(Caption("HudVoyageDone"), Value(out results.txtVoyage, 38).Bold()).Gap(2).Flexible()).Gap(20),
        Well(
            Row(Icon(Icons.Timer, 32, Theme.Muted), Text("HudDrivingTime", 26).Flexible(), Value(out results.txtTime, 30))
                .High(52),
            Divider(),
            Account(results, "HudIncome", Icons.Ticket, Theme.Teal, out results.txtIncoming),
            Account(results, "HudOutgoing", Icons.Fuel, Theme.Text, out results.txtOutgoing),
            Account(results, "HudFines", Icons.TrafficLight, Theme.Red, out results.txtPenalty)),
        Row(Text("HudTotal", 34).Bold().Flexible(), Amount(results, out results.txtTotal, 52, Theme.Amber)).Padded(20, 0),
        Confirm("HudNext").OnClick(results, r => r.BtnClose1()));

    /// <summary>
    /// The spread runs Star five times from left to right, so rating.stars holds the amber stars in
    /// the order in which they stand. The rating component then goes on the row around them.
    /// </summary>
    static Node Rating(UIGameSuccess results) => Page("Rating",
        Caption("HudRating").Centered(),
        Row([.. Enumerable.Range(0, 5).Select(_ => Star(results.fxController))]).Gap(10).Justified(0.5f)
            .With(results.fxController),
        Value(out results.txtFx, 42).Bold().Centered(),
        Well(Row(Text("HudBonus", 28).Flexible(), Amount(results, out results.txtBonus, 46, Theme.Amber))),
        GoodButton("HudWatch", Icons.Video).OnClick(results, r => r.BtnWatchAdsX2()).Keep(out results.btnWatch),
        Confirm("HudToMenu", Icons.Home).OnClick(results, r => r.BtnClose2()));

    /// <summary>
    /// Both pages get the same width, so one can replace the other in place. Side padding of 44
    /// leaves 780 - 88 = 692 for the content.
    /// </summary>
    static Node Page(string name, params Node?[] children) =>
        Panel(null, children).Named(name).Gap(22).Padded(44, 40).Wide(ResultsWidth).Anchored(Anchor.Center);

    static Node Account(UIGameSuccess results, string term, Sprite icon, Color color, out Label amount) =>
        Row(Icon(icon, 32, Theme.Muted), Text(term, 26).Flexible(), Amount(results, out amount, 30, color)).High(52);

    /// <summary>
    /// Adds its coin picture to results.imgMoney as a side effect. With both pages built the list
    /// holds five, in the order income, outgoing, fines, total, bonus. The dash stands until an
    /// amount is written.
    /// </summary>
    static Node Amount(UIGameSuccess results, out Label amount, float size, Color color)
    {
        var coin = Picture(out var icon, size, size);
        results.imgMoney.Add(icon);
        return Row(Value(out amount, size).Bold().Tinted(color).Set<Label>(label => label.Text = "–"), coin).Gap(10);
    }

    /// <summary>
    /// Only the amber star goes into the rating's list; the dull one around it stays as the empty
    /// place.
    /// </summary>
    static Node Star(StarRating rating)
    {
        var earned = Icon(Icons.Star, 108, Theme.Amber);
        rating.stars.Add(earned);
        return Icon(Icons.Star, 108, Theme.Raised).Containing(earned);
    }
}
