namespace Coachline.Content;

/// <summary>The colours and measures that all screens share. Lengths are units of the 1920 by 1080 canvas.</summary>
public static class Theme
{
    public const float PanelRadius = 20;
    public const float ControlRadius = 14;
    public const float ControlHeight = 68;

    public static readonly Color Ink = Color.Hex(0x0E1621);
    public static readonly Color Panel = Color.Hex(0x16212F);
    public static readonly Color Raised = Color.Hex(0x22324A);
    public static readonly Color Text = Color.Hex(0xF2F5F9);
    public static readonly Color Muted = Color.Hex(0x93A3B8);

    /// <summary>For the one main action of a screen, and for what is chosen.</summary>
    public static readonly Color Amber = Color.Hex(0xFFB020);

    public static readonly Color Teal = Color.Hex(0x27C2A0);
    public static readonly Color Red = Color.Hex(0xF0524F);
    public static readonly Color Blue = Color.Hex(0x5AA9FF);

    /// <summary>The fine light edge of panels and controls.</summary>
    public static readonly Color Line = Color.Hex(0xA9C4EE, 0.12f);

    /// <summary>Lies behind a dialog.</summary>
    public static readonly Color Veil = Color.Hex(0x060A10, 0.7f);

    /// <summary>Multiplies a face toward its bottom, as if lit from above.</summary>
    public static readonly Color Shading = new(0.86f, 0.86f, 0.88f);
}
