/*
 * Draws one atlas of wall pictures on a Skia canvas and lays pieces of it over flat wall quads.
 * Paint runs once for the day texture and once for the night one, walking the same grid of kinds
 * and cells, so a lit window lands on its daytime pane. Wall turns a length and a storey count
 * into a rectangle of that grid, and Walls calls it for each side of an outline. The grid
 * constants, the enum's order and the texture sizes have to agree, because both painting and
 * lookup derive positions from them.
 */
using SkiaSharp;

namespace Coachline.Content;

/// <summary>
/// The numeric value is the index of the kind's band in the atlas: Brick is 1, so it owns rows 4 to
/// 7. Reordering moves the bands in Paint and Wall alike, but a new kind also needs a larger Kinds
/// and taller textures.
/// </summary>
public enum Facade
{
    Plaster,
    Brick,
    Flats,
    Office,
    Glass,
    Cottage,
    Shops,
    Sheeting,
}

/// <summary>
/// The walls of every building, in one texture: a band of four storeys and eight bays for each kind, repeating sideways. The
/// pale kinds take their colour from the paint. A second texture holds the windows that are lit at night.
/// </summary>
public static class Facades
{
    public const float Storey = 3.2f;
    public const float Bay = 3.2f;

    /// <summary>
    /// A cell is 100 drawing units square, so the grid measures 8 * 100 by 8 * 4 * 100, or 800 by
    /// 3200. That is the 1:4 shape of both textures, which lets Paint scale by width alone.
    /// </summary>
    const int Bays = 8;
    const int Storeys = 4;
    const int Cell = 100;
    const int Kinds = 8;

    static readonly uint[] LampLights = [0xFFD58A, 0xFFC870, 0xFFE6B8, 0xF4B060, 0xCFE4FF];
    static readonly Wash Pane = new(0x7FA3BD, 0x2C3F52);
    /// <summary>
    /// One entry for each two-bay shop front: 8 bays by 4 storeys make 32 cells, hence 16 fronts.
    /// Paint indexes this by cell / 2, so a shorter list would run out of range. Display also
    /// borrows the colours for its goods.
    /// </summary>
    static readonly (string Name, uint Color)[] Shops =
    [
        ("CAFÉ", 0x7A3B2E), ("BOOKS", 0x24506B), ("BAKERY", 0xB9772A), ("FLOWERS", 0x3D7A4A), ("PIZZA", 0xB23A32),
        ("MODA", 0x2B2B33),
        ("OPTICS", 0x2F7F9B), ("MARKET", 0x4F8A2F), ("BISTRO", 0x6B2840), ("PHOTO", 0x45476B), ("TOYS", 0xD9822B),
        ("BANK", 0x1F3F66),
        ("MUSIC", 0x5A3A7A), ("TEA", 0x2F6F5F), ("SPORT", 0xC2452D), ("GELATO", 0xC9648A),
    ];

    /// <summary>
    /// The night texture has half the resolution but the same layout, as both are sampled with the
    /// same coordinates.
    /// </summary>
    public static Material Material { get; } = new()
    {
        Name = "Facade",
        Texture = new Texture(1024, 4096, canvas => Paint(canvas, 1024, night: false)),
        EmissionTexture = new Texture(512, 2048, canvas => Paint(canvas, 512, night: true)),
        Emission = Color.White.Shade(1.15f),
        EmitsOnlyAtNight = true,
    };

    /// <summary>
    /// A wall from its left foot to its right foot, as seen from outside. The shift picks which windows it gets.
    /// </summary>
    public static void Wall(this MeshKit kit, Vector3 left, Vector3 right, Facade kind, int storeys, int shift,
        float storeyHeight = Storey)
    {
        // Rounds to whole bays so that no window is cut at a corner, then stretches them to fit:
        // 10 long gives 10 / 3.2 = 3.1, so 3 bays of 3.33 each. The result is a float, which the
        // division by Bays further down relies on.
        var bays = MathF.Max(1, MathF.Round(Vector3.Distance(left, right) / Bay));
        // A shop front spans two bays, so the count is made even, with at least one whole front: 1
        // bay becomes 2.
        if (kind == Facade.Shops)
            bays = 2 * MathF.Max(1, MathF.Round(bays / 2));

        kit.Use(Material);
        // One quad can show at most the band's four storeys, so taller walls are stacked: 6
        // storeys give a quad of 4 and one of 2. Zero storeys add no quad.
        for (var built = 0; built < storeys; built += Storeys)
        {
            var count = Math.Min(Storeys, storeys - built);
            var (foot, top) = (Vector3.UnitY * built * storeyHeight, Vector3.UnitY * (built + count) * storeyHeight);
            // A quad of fewer than four storeys may start at any row that keeps it inside its
            // band: with 2 storeys, shift / 4 % 3 picks row 0, 1 or 2. Sheeting instead ends on
            // the band's last row, because the slatted doors are painted there and belong at the
            // foot.
            var row = (int)kind * Storeys + (kind == Facade.Sheeting ? Storeys - count : shift / 4 % (Storeys - count + 1));
            // Doubling keeps the start column even, so a two-bay shop is never entered halfway.
            // The 3 gives each stacked quad another start: shift 1 begins at column 2, and its
            // second quad at (1 + 3) * 2 % 8 = 0.
            var column = (shift + built / Storeys * 3) * 2 % Bays;
            // The width may exceed 1, since the texture repeats sideways. Vertically the 0.02
            // inset at either end keeps texture filtering from bleeding in the neighbouring row or
            // band.
            kit.Quad(left + top, right + top, right + foot, left + foot,
                new Rect(column / (float)Bays, (row + 0.02f) / (Kinds * Storeys), bays / Bays,
                    (count - 0.04f) / (Kinds * Storeys)));
        }

        // Hands the kit back with the plain material, which callers count on when they go on
        // painting solid parts.
        kit.Use(Material.Plain);
    }

    /// <summary>Walls all round an outline that runs anticlockwise seen from above.</summary>
    public static void Walls(this MeshKit kit, Vector2[] outline, float foot, Facade kind, int storeys, int shift,
        float storeyHeight = Storey)
    {
        var corners = outline.AtY(foot);
        // The modulo closes the outline from the last corner to the first. Adding i to the shift
        // gives neighbouring sides different windows.
        for (var i = 0; i < corners.Length; i++)
            kit.Wall(corners[i], corners[(i + 1) % corners.Length], kind, storeys, shift + i, storeyHeight);
    }

    static void Paint(SKCanvas canvas, int width, bool night)
    {
        canvas.Clear(night ? SKColors.Black : SKColors.White);
        canvas.Scale(width / (float)(Bays * Cell));
        // Day and night start from the same word, so they must draw from the dice in the same
        // order and number for shop displays to match.
        var (sketch, dice) = (new Sketch(canvas), new Dice("windows"));
        foreach (var kind in Enum.GetValues<Facade>())
            for (var cell = 0; cell < Bays * Storeys; cell += kind == Facade.Shops ? 2 : 1)
            {
                // Drawn for every cell, even where the values go unused, so that the sequence does
                // not depend on the pass or the kind.
                var (light, isLit, curtain) =
                    (Color.Hex(dice.Pick(LampLights)).Shade(dice.Range(0.55f, 1)), dice.Chance(0.45f), dice.Range(0, 1));
                canvas.Save();
                // Moves the origin to the cell's corner. Cell 13 of Brick is bay 5 of storey 1, so
                // it goes to x 500 and y (4 + 1) * 100 = 500.
                canvas.Translate(cell % Bays * Cell, ((int)kind * Storeys + cell / Bays) * Cell);
                if (kind == Facade.Shops)
                    Shop(canvas, sketch, Shops[cell / 2], night, dice);
                else if (!night)
                    DayCell(sketch, kind, cell, curtain);
                else if (isLit && Opening(kind, cell) is { IsEmpty: false } pane)
                    Window(sketch, pane, new Wash(light, light.Shade(0.6f)), Color.Black, Mullions(kind));
                canvas.Restore();
            }
    }

    /// <summary>
    /// The window's place within its cell, shared by both passes. Sheeting has windows only in
    /// storeys 0 and 2, with each fourth bay left blank; the empty rectangle marks a cell without
    /// one.
    /// </summary>
    static Rect Opening(Facade kind, int cell) => kind switch
    {
        Facade.Plaster => new(30, 20, 40, 56),
        Facade.Brick => new(27, 22, 46, 52),
        Facade.Flats => cell % 4 is 1 or 2 ? new(10, 16, 80, 46) : new(26, 24, 48, 42),
        Facade.Office => new(2, 22, 96, 48),
        Facade.Glass => new(2, 3, 96, 74),
        Facade.Cottage => new(34, 28, 32, 42),
        _ => cell / Bays is 0 or 2 && cell % 4 != 3 ? new(4, 30, 92, 30) : default,
    };

    static int Mullions(Facade kind) => kind == Facade.Sheeting ? 3 : 1;

    static void DayCell(Sketch sketch, Facade kind, int cell, float curtain)
    {
        var pane = Opening(kind, cell);
        // Here the curtain value serves as a slight variation in brightness, from 0.85 to 1 for
        // the upper colour, since these two kinds have no blinds.
        Wash glass = kind is Facade.Glass or Facade.Office
            ? new Wash(Color.Hex(0xA9CBE0).Shade(0.85f + 0.15f * curtain), Color.Hex(0x5C87A8).Shade(0.8f + 0.2f * curtain))
            : Pane;
        switch (kind)
        {
            case Facade.Plaster:
                sketch.Box(0, 0, Cell, Cell, 0xF0EDE8).Box(0, 93, Cell, 4, 0xFFFFFF).Box(0, 97, Cell, 3, 0xC9C5BD)
                    .Box(25, 15, 50, 64, 0xFFFFFF).Box(21, 9, 58, 5, 0xFFFFFF).Box(23, 14, 54, 2, 0xB5B1A9)
                    .Box(23, 81, 54, 3, 0xB5B1A9);
                break;
            case Facade.Brick:
                sketch.Box(0, 0, Cell, Cell, 0xA9806C);
                // Sixteen courses of nine bricks, odd courses moved left by 6. The ninth brick
                // fills the gap this opens at the right edge; in even courses it spills into the
                // next cell, which is painted over it afterwards. Shades come from a hash, not the
                // dice, because the night pass skips this method.
                for (var brick = 0; brick < 9 * 16; brick++)
                    sketch.Box(brick % 9 * 12.5f - brick / 9 % 2 * 6, brick / 9 * 6.25f, 11.6f, 5.3f,
                        Color.Hex(0xB05E44).Shade(0.82f + 0.26f * LandNoise.Hash(brick, cell, 1)));
                sketch.Box(23, 14, 54, 8, 0xDDD3C2).Box(23, 74, 54, 5, 0xDDD3C2);
                break;
            case Facade.Flats:
                sketch.Box(0, 0, Cell, Cell, 0xEEECE8).Box(0, 96, Cell, 4, 0xD0CDC6);
                // Only the 80 wide openings get a recess and balcony; the 48 wide ones stay plain
                // windows.
                if (pane.Width > 60)
                    sketch.Box(4, 8, 92, 84, new Wash(0x77746F, 0xB9B6B0)).Box(2, 62, 96, 31, 0xC7CFD4)
                        .Box(2, 60, 96, 3, 0xFFFFFF);
                break;
            case Facade.Office:
                sketch.Box(0, 0, Cell, Cell, 0xE6E6E4).Box(0, 0, 1, Cell, 0xC4C4C2).Box(0, 20, Cell, 52, 0x3C4650);
                break;
            case Facade.Glass:
                sketch.Box(0, 0, Cell, Cell, 0xB7C2CA).Box(2, 80, 96, 18, 0x4F7390);
                break;
            case Facade.Cottage:
                sketch.Box(0, 0, Cell, Cell, 0xF3F0EA).Box(19, 27, 13, 44, 0x5F7F68).Box(68, 27, 13, 44, 0x5F7F68)
                    .Box(30, 70, 40, 4, 0xC9C2B4);
                if (curtain > 0.5f)
                    sketch.Box(32, 72, 36, 7, 0x7A5236).Box(31, 67, 38, 6, 0xD9485A, 3);
                break;
            default:
                for (var rib = 0; rib < 8; rib++)
                    sketch.Box(rib * 12.5f, 0, 9, Cell, 0xE4E6E8).Box(rib * 12.5f + 9, 0, 3.5f, Cell, 0xBFC3C7);
                // Doors fill the lowest storey at bays 1 and 5: eleven slats of 8 starting at 12
                // reach exactly 100, the cell's foot.
                if (cell / Bays == Storeys - 1 && cell % 4 == 1)
                    for (var slat = 0; slat < 11; slat++)
                        sketch.Box(6, 12 + slat * 8, 88, 8, new Wash(0x8C96A0, 0x5F6972));
                break;
        }

        if (pane.IsEmpty)
            return;
        var isCurtainWall = kind is Facade.Glass or Facade.Office or Facade.Sheeting;
        Window(sketch, pane, glass, isCurtainWall ? Color.Hex(0x46525C) : Color.White, Mullions(kind));
        sketch.Box(pane.X, pane.Y, pane.Width, 4, Color.Black.WithAlpha(0.3f));
        // The blind hangs lower the higher the value: at 0.8 a Brick pane 52 high is covered for
        // 52 * 0.35 = 18.2.
        if (!isCurtainWall && curtain > 0.55f)
            sketch.Box(pane.X + 2, pane.Y + 4, pane.Width - 4, pane.Height * (curtain - 0.45f), Color.Hex(0xE8DFC8, 0.75f));
    }

    static void Window(Sketch sketch, Rect pane, Wash glass, Color frame, int mullions)
    {
        sketch.Box(pane.X, pane.Y, pane.Width, pane.Height, frame)
            .Box(pane.X + 2, pane.Y + 2, pane.Width - 4, pane.Height - 4, glass);
        // Bars divide the pane evenly: one sits in the middle, three at the quarters. At night the
        // frame is black, so the bars stay dark against the glow.
        for (var bar = 1; bar <= mullions; bar++)
            sketch.Box(pane.X + pane.Width * bar / (mullions + 1) - 1, pane.Y, 2, pane.Height, frame);
    }

    static void Shop(SKCanvas canvas, Sketch sketch, (string Name, uint Color) shop, bool night, Dice dice)
    {
        var color = Color.Hex(shop.Color);
        if (!night)
            sketch.Box(0, 0, 2 * Cell, Cell, 0xCFCAC0).Box(6, 6, 188, 94, color);
        Wash glass = night ? new Wash(0xFFE2A8, 0xB9803C) : new Wash(0x4A6072, 0x1F2A35);
        Window(sketch, new Rect(12, 32, 132, 56), glass, night ? Color.Black : color.Shade(0.6f), 2);
        Window(sketch, new Rect(152, 32, 36, 68), glass, night ? Color.Black : color.Shade(0.6f), 0);
        // Called in both passes with only the brightness changed, so the same goods appear by day
        // and by night.
        Display(sketch, dice, night ? 0.75f : 1.15f);
        if (!night)
            sketch.Fill("M30 34L50 34L26 86H14V70ZM92 34L100 34L76 86H68Z", Color.White.WithAlpha(0.1f))
                .Box(180, 62, 3, 14, 0xD9C27A);
        SignArt.Write(canvas, shop.Name, Cell, 18, 16, 170, Color.Hex(0xFFF6E0));
    }

    /// <summary>Shelves of goods, dressed dummies or tables under lamps.</summary>
    static void Display(Sketch sketch, Dice dice, float brightness)
    {
        Color Ware() => Color.Lerp(Color.Hex(dice.Pick(Shops).Color), Color.Hex(0xD9C8A8), 0.3f).Shade(brightness);
        var kind = dice.Between(0, 2);
        // The 132 wide window has three panes of 44, whose centres lie at 34, 78 and 122. The kind
        // of display is rolled once, so the panes of a shop match.
        for (var pane = 0; pane < 3; pane++)
            sketch.Placed(34 + pane * 44, 86, 1, _ =>
            {
                if (kind == 0)
                    for (var shelf = -4; shelf > -44; shelf -= 15)
                    {
                        sketch.Box(-19, shelf, 38, 2, Color.Hex(0x8A6A48).Shade(brightness));
                        for (var x = -17f; x < 14; x += dice.Range(5, 8))
                            sketch.Box(x, shelf - 8, 4.5f, 8, Ware(), dice.Range(0, 2.2f));
                    }
                else if (kind == 1)
                    sketch.Box(-1, -12, 2, 12, 0x33383E).Disc(0, -42, 3.5f, Color.Hex(0xD9CBB8).Shade(brightness))
                        .Fill("M-7 -37H7L5 -27L9 -11H-9L-5 -27Z", Ware());
                else
                    sketch.Line("M-9 -13H9M0 -13V0M-17 -19V0M-17 -8H-11V0M17 -19V0M17 -8H11V0M0 -52V-43",
                        Color.Hex(0x6B4A32).Shade(brightness), 2)
                        .Fill("M-6 -37L-2 -43H2L6 -37Z", Color.Hex(0xF2D08A));
            });
    }
}
