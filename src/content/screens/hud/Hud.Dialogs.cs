using static Coachline.Content.Widgets;

namespace Coachline.Content;

public static partial class Hud
{
    static readonly Key[] PauseKeys = [Key.Escape, Key.PadStart];
    static readonly Key[] ConfirmKeys = [Key.Enter, Key.PadSouth];

    static readonly (string Term, Key[] Keys)[] KeyTable =
    [
        ("HudKeyGo", [Key.W, Key.Up]), ("HudKeyEngine", [DrivingKeys.Engine]),
        ("HudKeyBrake", [Key.S, Key.Down]), ("HudHold", [DrivingKeys.Hold]),
        ("HudKeySteer", [Key.A, Key.D, Key.Left, Key.Right]), ("HudDoor", [DrivingKeys.Door]),
        ("HudKeyHandbrake", [Key.Space]), ("HudKeyLights", [Key.L]),
        ("HudKeyGear", [DrivingKeys.Gear]), ("HudKeyWipers", [Key.V]),
        ("HudKeyCruise", [Key.K]), ("HudKeyIndicators", [Key.Q, Key.E]),
        ("HudCamera", [Key.C]), ("HudKeyHazards", [Key.H]),
        ("Radio", [Key.M]), ("HudService", [Key.Tab]),
    ];

    static Node HudDialog(string name, float width, params Node?[] children) => Dialog(name, UIGame.Category, width, children);

    static Node Confirm(string term, Sprite? icon = null) =>
        MainButton(term, icon).OnKey(ConfirmKeys).Containing(KeyCap(Key.Enter));

    /// <summary>Also offers the picture's quality, for a drive that stutters.</summary>
    static Node Pause(UIGame hud) => HudDialog("Pause", 860,
        Header(Icons.Pause, "HudPaused"),
        Well(Grid(2, [.. KeyTable.Select(KeyRow)])),
        Well(SettingRow("Settings.Quality", Icons.Screen, Choice(out _, QualityTiers).Wide(280).With(new DropdownQuality())))
            .Padded(24, 0),
        Evenly(
            DangerButton("HudAbandon", Icons.Exit).High(76).OnClick(hud, h => h.ResumeLoadScene("Menu")),
            MainButton("HudResume", Icons.Play).Silent().OnKey(PauseKeys).OnClick(hud, h => h.BtnPause())
                .Containing(KeyCap(Key.Escape))),
        Text("HudAbandonNote", 20).Muted());

    static readonly string[] QualityTiers = ["QualityLow", "QualityMedium", "QualityHigh"];

    static Node KeyRow((string Term, Key[] Keys) row) =>
        Row([Text(row.Term, 23).Flexible(), .. row.Keys.Select(LargeKeyCap)]).Gap(6).Padded(12, 0);

    static Node LargeKeyCap(Key key) => KeyCap(key).Font(19).Padded(9, 0).AtLeast(34).High(34).Tinted(Theme.Raised);

    // It takes the place of the bottom bar, and leaves the bus in sight while it is served.
    static Node BuyPanel(UIGame hud) => Panel(null,
        Row(
            IconTile(Icons.Cart, Theme.Amber),
            Column(
                Value(out hud.txtHeader, 34).Bold(),
                Row(Text("HudCash", 21).Muted(), Value(out hud.txtCash, 21).Muted()).Gap(8)).Gap(0).Flexible(),
            Value(out hud.txtPrice, 36).Bold().Margin(right: 52)
                .Containing(Picture(out hud.imgPrice, 40, 40).Floating(Anchor.Right, -48)),
            IconButton("BuyPause", Icons.Pause, 56).OnKey(PauseKeys).OnClick(hud, h => h.BtnPause())
                .Containing(KeyCap(Key.Escape).Floating(Anchor.TopRight, -10, -10))),
        Paragraph(out hud.txtBuyMessage),
        Bar(out hud.buyBar, height: 24),
        Evenly(
            PlainButton("HudCancel").High(76).OnKey(Key.N, Key.PadEast).Containing(KeyCap(Key.N))
                .OnClick(hud, h => h.BuyCancel()).Keep(out hud.btnBuyCancel),
            Confirm("HudBuy").Part(out hud.txtBuy).OnClick(hud, h => h.Buy()).Keep(out hud.btnBuy)))
        .Gap(16).Wide(820).Anchored(Anchor.Bottom, 0, 2 * Edge).AsElement("Buy", UIGame.Category, new Vector2(0, 60));

    static Node MessageBox(UIGame hud) => HudDialog("Message", 640,
        Row(IconTile(Icons.Warning, Theme.Red), Value(out hud.txtMessageHeader, 34).Bold().Flexible()),
        Paragraph(out hud.txtMessage),
        Confirm("HudOk").OnKey([.. ConfirmKeys, Key.Escape]).Hides("Message", UIGame.Category).Margin(top: 8));

    static Node Delivery(UIGame hud, GameManager game) => HudDialog("Delivery", 820,
        Header(Icons.Parking, "HudDelivery"),
        Paragraph("HudDeliveryText"),
        Evenly(
            PlainButton("HudParkMyself").High(76).Silent().OnKey(PauseKeys).OnClick(hud, h => h.BtnDelivery())
                .Containing(KeyCap(Key.Escape)),
            Confirm("HudHandOver").Silent().OnClick(game, g => g.AutoPark())));

    static Node GameOver(UIGame hud) => HudDialog("GameOver", 780,
        Column(IconTile(Icons.Crash, Theme.Red, 120), Text("HudGameOver", 52).Bold()).Aligned(0.5f),
        Paragraph("HudGameOverText").Centered(),
        Stack(Confirm("HudToMenu", Icons.Home).OnClick(hud, h => h.ResumeLoadScene("Menu"))
            .Keep(out hud.gameover.buttonsGameOver))
            .High(76).Margin(top: 8));
}
