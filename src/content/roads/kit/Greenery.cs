/*
 * Paints one picture of four square cells side by side and puts parts of it on four-cornered
 * cards. The rectangles give each plant's place as shares of the picture; Paint turns them into
 * pixels and Card into texture coordinates, so both must agree on them. Leaves and boughs fill a
 * cell each, while grass and the three flowers take half a cell apiece.
 */
using SkiaSharp;

namespace Coachline.Content;

/// <summary>Leaves, boughs, grass and flowers on clear ground, for the cards that give plants their ragged outline.</summary>
public static class Greenery
{
    const int Cell = 256;

    public static readonly Rect Leaves = new(0, 0, 0.25f, 1);
    public static readonly Rect Bough = new(0.25f, 0, 0.25f, 1);
    /// <summary>
    /// The half cells stop 0.01 short of the cell's top, middle and bottom, about 2.5 pixels, which
    /// keeps one tussock from showing at the edge of another.
    /// </summary>
    public static readonly Rect Grass = new(0.5f, 0.01f, 0.25f, 0.48f);

    static readonly (Rect Place, uint Petals)[] Blooms =
    [
        (new(0.5f, 0.51f, 0.25f, 0.48f), 0xE5402F), (new(0.75f, 0.01f, 0.25f, 0.48f), 0xFAF6E8),
        (new(0.75f, 0.51f, 0.25f, 0.48f), 0xB78BE0),
    ];

    /// <summary>
    /// Static initialisers run in textual order, so below Grass and Blooms this finds them filled
    /// even if Paint runs at once.
    /// </summary>
    public static Texture Picture { get; } = new(4 * Cell, Cell, Paint) { Repeats = false };

    /// <summary>Unlike the rest, flowers have colours of their own.</summary>
    public static Rect Flowers(int kind) => Blooms[Math.Abs(kind) % Blooms.Length].Place;

    /// <summary>
    /// A picture that is lit as part of a whole plant, not as a flat card; drawn with a material that is two-sided and lit as
    /// its front, such as <see cref="WorldMaterials.Leaves"/>, it is seen from both sides.
    /// </summary>
    public static void Card(this MeshKit kit, Vector3[] corners, Rect picture, Func<Vector3, Vector3> normalAt)
    {
        // Corners must be exactly four, in this order: the first two take the picture's top edge
        // and the last two its foot, where the blades are rooted.
        Vector2[] uvs =
            [picture.Position, new(picture.Right, picture.Y), new(picture.Right, picture.Bottom), new(picture.X, picture.Bottom)];
        var added = corners.Select((corner, i) => kit.AddVertex(corner, normalAt(corner), uvs[i])).ToArray();
        for (var i = 1; i < 3; i++)
            kit.Connect(added[0], added[i], added[i + 1]);
    }

    static void Paint(SKCanvas canvas)
    {
        // All strokes draw on one dice, so an added or removed roll changes everything painted
        // after it.
        var (dice, sketch) = (new Dice("leaves"), new Sketch(canvas));
        for (var sprig = 0; sprig < 34; sprig++)
        {
            // The square root spreads the sprigs evenly over the disc, from the centre out to 98
            // pixels. As 13 and 34 share no factor, each of the 34 directions is used once: 0, 13,
            // 26, 5 and so on.
            var middle = new Vector2(Cell / 2) + Sections.Circle(98 * MathF.Sqrt(sprig / 33f), 34)[sprig * 13 % 34];
            var light = dice.Range(0.72f, 0.92f);
            for (var leaf = 0; leaf < 17; leaf++)
                Dab(middle + new Vector2(dice.Range(-18, 18), dice.Range(-18, 18)), dice.Range(0, 180), 8.5f, 4.8f,
                    light + dice.Range(-0.1f, 0.1f));
        }

        for (var needle = 0; needle < 900; needle++)
        {
            var (down, across) = (dice.Range(0, 1), dice.Range(-1, 1));
            // The bough hangs from a point at the top and widens downward. Its lower edge is
            // notched by the sine and drawn up at the sides: at the middle the fringe is 1, at
            // either side about 0.71.
            var fringe = 1 - 0.22f * MathF.Abs(MathF.Sin(across * 9)) - 0.2f * across * across;
            Dab(new(1.5f * Cell + across * 112 * down, 12 + 228 * down * fringe), 90 - across * 40, 14, 3.2f,
                dice.Range(0.5f, 0.75f) + 0.25f * down);
        }

        Tussock(Grass, Color.White, petals: null);
        foreach (var (place, petals) in Blooms)
            Tussock(place, Color.Hex(0x64963C), petals);

        // Turns the canvas about the dab's own middle; the restore keeps turns from adding up.
        void Dab(Vector2 place, float degrees, float length, float width, float brightness)
        {
            canvas.Save();
            canvas.RotateDegrees(degrees, place.X, place.Y);
            sketch.Oval(place.X, place.Y, length, width, Color.White.Shade(brightness));
            canvas.Restore();
        }

        void Tussock(Rect place, Color stem, uint? petals)
        {
            var foot = new Vector2((place.X + place.Width / 2) * 4 * Cell, place.Bottom * Cell);
            for (var blade = 0; blade < 130; blade++)
            {
                var across = dice.Range(-1, 1);
                var root = foot + new Vector2(across * 88, 0);
                // Blades lean outward and shorten toward the sides: 40 to 112 pixels in the
                // middle, 45% of that at the edge. At most 88 + 14 + 16 = 118 pixels sideways, a
                // tip stays inside the cell's half width of 128.
                var tip = root
                    + new Vector2(across * 14 + dice.Range(-16, 16), -dice.Range(40, 112) * (1 - 0.55f * across * across));
                // The path is text, so a culture with decimal commas would spoil its numbers.
                sketch.Fill(
                    FormattableString.Invariant(
                        $"M{root.X - 6} {root.Y}Q{root.X} {tip.Y + 20} {tip.X} {tip.Y}L{root.X + 6} {root.Y}Z"),
                    new Wash(stem.Shade(dice.Range(0.85f, 1)), stem.Shade(0.62f)));
                // One blade in four bears a flower, 32 of the 130; blades drawn later may cover
                // it.
                if (petals is { } color && blade % 4 == 3)
                    sketch.Oval(tip.X, tip.Y, 7.5f, 7.5f, color).Disc(tip.X, tip.Y, 2, 0xE8C23A);
            }
        }
    }
}
