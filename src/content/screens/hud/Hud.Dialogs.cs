using static Coachline.Content.Widgets;

namespace Coachline.Content;

public static partial class Hud
{
    static readonly (string Term, Key[] Keys)[] KeyTable =
    [
        ("HudKeyGo", [Key.W, Key.Up]), ("HudKeyEngine", [DrivingKeys.Engine]),
        ("HudKeyBrake", [Key.S, Key.Down]), ("HudHold", [DrivingKeys.Hold]),
        ("HudKeySteer", [Key.A, Key.D, Key.Left, Key.Right]), ("HudDoor", [DrivingKeys.Door]),
        ("HudKeyHandbrake", [Key.Space]), ("HudKeyLights", [Key.L]),
        ("HudKeyGear", [DrivingKeys.Gear]), ("HudKeyWipers", [Key.V]),
        ("HudKeyCruise", [Key.K]), ("HudKeyIndicators", [Key.Q, Key.E]),
        ("HudCamera", [Key.C]), ("HudKeyHazards", [Key.H]),
    ];

    static Node HudDialog(string name, float width, params Node?[] children) => Dialog(name, UIGame.Category, width, children);

    static Node Confirm(string term, Sprite? icon = null) => MainButton(term, icon).OnKey(Key.Enter).Containing(KeyCap(Key.Enter));

    static Node Pause(UIGame hud) => HudDialog("Pause", 860,
        Header(Icons.Pause, "HudPaused"),
        Well(Grid(2, [.. KeyTable.Select(KeyRow)])),
        Evenly(
            DangerButton("HudAbandon", Icons.Exit).High(76).OnClick(hud, h => h.ResumeLoadScene("Menu")),
            MainButton("HudResume", Icons.Play).Silent().OnKey(Key.Escape).OnClick(hud, h => h.BtnPause()).Containing(KeyCap(Key.Escape))),
        Text("HudAbandonNote", 20).Muted());

    static Node KeyRow((string Term, Key[] Keys) row) =>
        Row([Text(row.Term, 23).Flexible(), .. row.Keys.Select(key => KeyCap(key).Font(19).Padded(9, 0).AtLeast(34).High(34).Tinted(Theme.Raised))])
            .Gap(6).Padded(12, 0);

    static Node BuyPanel(UIGame hud) => HudDialog("Buy", 760,
        Row(
            IconTile(Icons.Cart, Theme.Amber),
            Value(out hud.txtHeader, 36).Bold().Flexible(),
            Row(Value(out hud.txtPrice, 36).Bold(), Picture(out hud.imgPrice, 40, 40)).Gap(8),
            IconButton("BuyPause", Icons.Pause, 56).OnKey(Key.Escape).OnClick(hud, h => h.BtnPause())),
        Paragraph(out hud.txtBuyMessage),
        Bar(out hud.buyBar, height: 24),
        Evenly(
            PlainButton("HudCancel").High(76).OnClick(hud, h => h.BuyCancel()).Keep(out hud.btnBuyCancel),
            Confirm("HudBuy").Part(out hud.txtBuy).OnClick(hud, h => h.Buy()).Keep(out hud.btnBuy)));

    static Node MessageBox(UIGame hud) => HudDialog("Message", 640,
        Row(IconTile(Icons.Warning, Theme.Red), Value(out hud.txtMessageHeader, 34).Bold().Flexible()),
        Paragraph(out hud.txtMessage),
        Confirm("HudOk").OnKey(Key.Enter, Key.Escape).Hides("Message", UIGame.Category));

    static Node Delivery(UIGame hud, GameManager game) => HudDialog("Delivery", 820,
        Header(Icons.Parking, "HudDelivery"),
        Paragraph("HudDeliveryText"),
        Evenly(
            PlainButton("HudParkMyself").High(76).Silent().OnKey(Key.Escape).OnClick(hud, h => h.BtnDelivery()),
            Confirm("HudHandOver").Silent().OnClick(game, g => g.AutoPark())));

    static Node GameOver(UIGame hud) => HudDialog("GameOver", 700,
        Column(IconTile(Icons.Crash, Theme.Red, 120), Text("HudGameOver", 52).Bold()).Aligned(0.5f),
        Paragraph("HudGameOverText").Centered(),
        Stack(Confirm("HudToMenu", Icons.Home).OnClick(hud, h => h.ResumeLoadScene("Menu")).Keep(out hud.gameover.buttonsGameOver)).High(76));
}
