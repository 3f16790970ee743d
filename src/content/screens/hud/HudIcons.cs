/*
 * Draws the driving screen's own icons in code from vector paths: turn arrows, mood faces and the
 * coach's arrowhead. Each is built once, when the class is first initialised, and the same sprite
 * is then shared by its users.
 */
namespace Coachline.Content;

/// <summary>The pictures that only the driving screen needs.</summary>
static class HudIcons
{
    const string ArrowHead = "M12 2.5 20 21l-8-4.5L4 21Z";

    public static Sprite Straight { get; } = Arrow("M12 21V4M6.5 9.5 12 4l5.5 5.5");
    public static Sprite Right { get; } = Arrow("M6 21v-8a4 4 0 0 1 4-4h10M15 4l5 5-5 5");
    public static Sprite Left { get; } = Arrow("M18 21v-8a4 4 0 0 0-4-4H4M9 4 4 9l5 5");
    public static Sprite ExitRight { get; } = Arrow("M7 21v-3q0-3 3-6l8-7M11.5 4.5H18.5v7");
    public static Sprite ExitLeft { get; } = Arrow("M17 21v-3q0-3-3-6L6 5M12.5 4.5H5.5v7");
    public static Sprite Roundabout { get; } = Arrow("M12 22v-3.5a4 4 0 0 0 0-8V3M8 6.5l4-4 4 4");

    public static Sprite Pleased { get; } = Face(Theme.Teal, "M8 14.2q4 4.3 8 0");
    public static Sprite Indifferent { get; } = Face(Theme.Amber, "M8.5 15.3h7");
    public static Sprite Displeased { get; } = Face(Theme.Red, "M8.3 16.3q3.7-3.8 7.4 0");

    /// <summary>
    /// The outline is drawn first and the white fill covers its inner half, so about 1.5 of the 3
    /// remains as a dark rim.
    /// </summary>
    public static Sprite Bus { get; } =
        Sprite.Drawn(24, 24, canvas => canvas.Stroke(ArrowHead, Theme.Ink, 3).Fill(ArrowHead, Color.White));

    static Sprite Arrow(string path) => Sprite.Drawn(24, 24, canvas => canvas.Stroke(path, Color.White, 2.8f));

    /// <summary>
    /// Later shapes cover earlier ones, so the disc comes first. As y grows downwards, the pleased
    /// mouth sinks from 14.2 to 16.35 at its middle, while the displeased one rises from 16.3 to
    /// 14.4.
    /// </summary>
    static Sprite Face(Color color, string mouth) => Sprite.Drawn(24, 24, canvas =>
        canvas.Fill("O 12 12 11", color).Stroke(mouth, Theme.Ink, 1.8f).Fill("O 8.7 9.5 1.5", Theme.Ink)
            .Fill("O 15.3 9.5 1.5", Theme.Ink));
}
