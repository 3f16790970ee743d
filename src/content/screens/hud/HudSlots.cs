using static Coachline.Content.Widgets;

namespace Coachline.Content;

/// <summary>The places that the HUD keeps free for the driving controls.</summary>
public sealed class HudSlots
{
    /// <summary>The whole screen, behind all else.</summary>
    public Node Backdrop { get; } = Stack().Named("Backdrop");

    /// <summary>The whole screen; hidden while the bus is held at a stop.</summary>
    public Node Controls { get; } = Stack().Named("Gameplay");

    /// <summary>In the bottom bar: five keys at the left of the dial, and two at its right.</summary>
    public Node LeftSwitches { get; } = Row().Gap(6).Justified(1);
    public Node RightSwitches { get; } = Row().Gap(6);
    public Node Dial { get; } = Stack().Named("Dial").Sized(184);

    /// <summary>Beside the pause button.</summary>
    public Node TopButtons { get; } = Row().Gap(12);

    /// <summary>Shown only in the cockpit.</summary>
    public Node CockpitButtons { get; } = Row().Gap(8);
}
