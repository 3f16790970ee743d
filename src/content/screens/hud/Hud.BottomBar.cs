using static Coachline.Content.Widgets;

namespace Coachline.Content;

public static partial class Hud
{
    const float SwitchesWidth = 5 * 88 + 4 * 6;

    /// <summary>From the bar's foot to the services' foot: they stand clear above the screen on the cab's dashboard.</summary>
    const float ServicesRise = 384;

    static UIBottomPanel ServicePanel() => new()
    {
        indicatorSound = AudioClip.Named("indicator"),
        climaSound = AudioClip.Named("climate"),
        spriteCharge = Icons.Electric,
        climaMixerGroup = SoundGroups.Climate,
    };

    static Node BottomBar(UIBottomPanel panel, HudSlots slots) => Glass(
        slots.LeftSwitches.Wide(SwitchesWidth),
        Stack().Wide(188),
        Row(
            slots.RightSwitches,
            KeyButton("HudHold", Icons.Luggage, DrivingKeys.Hold).Keep(out panel.btnVehicleBaggage),
            KeyButton("HudDoor", Icons.Door, DrivingKeys.Door).Keep(out panel.btnVehicleDoor1),
            KeyButton("HudService", Icons.Service, Key.Tab).OnClick(panel, p => p.OnClickService())
                .OnClick(panel, p => p.OnClickDoors()))
            .Gap(6).Wide(SwitchesWidth),
        slots.Dial.Floating(Anchor.Bottom, 0, -16),
        Services(panel).Floating(Anchor.BottomRight, 0, ServicesRise))
        .Named("BottomBar").AsRow(6).Padded(12);

    /// <summary>The rear door stands beside the services' foot: above them it would meet the price and the damage.</summary>
    static Node Services(UIBottomPanel panel) => Row(
        Glass(KeyButton("HudRearDoor", Icons.Door, Key.Digit6).Keep(out panel.btnVehicleDoor2))
            .Named("RearDoor").AsColumn(6).Padded(12).Inactive().Keep(out panel.doorActive),
        Glass(
            KeyButton("HudCatering", Icons.Cup, Key.Digit1).Keep(out panel.btnCatering),
            KeyButton("HudClima", Icons.Climate, Key.Digit2).Keep(out panel.btnClima),
            KeyButton("HudMultimedia", Icons.Screen, Key.Digit3).Keep(out panel.btnMultimedia),
            Announce("HudSeatBelts", Icons.Seat, Key.Digit4, UIAnnouncement.Announcement.SeatBell),
            Announce("HudCaptain", Icons.Microphone, Key.Digit5, UIAnnouncement.Announcement.Info))
            .Named("Services").AsColumn(6).Padded(12).Inactive().Keep(out panel.serviceActive))
        .Gap(6).Aligned(1);

    static Node Announce(string term, Sprite icon, Key key, UIAnnouncement.Announcement announcement)
    {
        var button = KeyButton(term, icon, key);
        return button.OnClick(button, _ => UIAnnouncement.ins.Play(announcement));
    }
}
