/*
 * Gives colours as packed 0xRRGGBB numbers that the drawing code hands straight to Paint. As they
 * are compile-time constants of type uint, they have no colour methods of their own: where a Color
 * is wanted, Color.Hex makes one, as it does with Yellow for the paint of road works.
 */
namespace Coachline.Content;

/// <summary>The paints that the world's buildings, machines and furniture have in common.</summary>
public static class Paints
{
    public const uint White = 0xF4F4F0;
    public const uint Chalk = 0xEDEAE2;
    public const uint PaleGrey = 0xE4E7EA;
    public const uint Aluminium = 0xC9CFD4;
    public const uint Zinc = 0x9AA1A8;
    public const uint Slate = 0x59616A;
    public const uint Iron = 0x30343A;
    public const uint Rubber = 0x25282D;
    public const uint SignInk = 0x16212F;
    public const uint Red = 0xC9302C;
    public const uint Crimson = 0xB23A32;
    public const uint Blue = 0x2B5FA8;
    public const uint Navy = 0x1F3F66;
    public const uint Green = 0x2F7D5B;
    public const uint Ochre = 0xE0A52B;
    public const uint Yellow = 0xF2B21C;
    public const uint Amber = 0xFFB020;
    public const uint Timber = 0xA8743F;
    public const uint WarningLamp = 0xFF3020;
    public const uint Pane = 0x55708C;
    public const uint DarkPane = 0x28394A;
}
