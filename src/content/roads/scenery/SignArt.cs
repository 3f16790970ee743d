/*
 * Paints one picture that holds every sign face and tells where in it each face lies. Picture
 * caches a texture for each country; Paint fills it with symbols through PaintSymbol, then with
 * the Fascias and the Adverts. The two Of methods and Poster turn a symbol, name or number into
 * texture coordinates by the same grid arithmetic that Paint uses, so a change to one side must be
 * made on the other. Between countries only the two direction board colours differ.
 */
using SkiaSharp;

namespace Coachline.Content;

/// <summary>
/// The order matters. A value gives the cell in the picture, eight to a row, and comparisons such
/// as up to Limit100 or Fuel to Telephone choose the shape and ground, so a new symbol must go
/// inside the right range. The names Limit and Bay plus a number are also the source of the painted
/// digits.
/// </summary>
public enum Symbol
{
    Limit30,
    Limit50,
    Limit70,
    Limit100,
    Bend,
    RoadWorks,
    Narrows,
    Crossing,
    LevelCrossing,
    Deer,
    Roundabout,
    Chevron,
    Fuel,
    Parking,
    Food,
    Bed,
    Toll,
    Scales,
    Tunnel,
    Coach,
    Telephone,
    Ahead,
    ExitRight,
    Bay1,
    Bay2,
    Bay3,
    Bay4,
    HighwayBoard,
    TownBoard,
}

/// <summary>
/// Each value is an index into Fascias, so both lists must keep the same order.
/// </summary>
public enum Fascia
{
    Fuel,
    Restaurant,
    Hotel,
    Police,
    Toll,
    Airport,
    Arena,
    Marina,
    Metro,
    RestArea,
    CoachStation,
    Farewell,
}

/// <summary>Every sign in one picture, painted in the colours of a country: symbols, then name boards, then posters.</summary>
public static class SignArt
{
    /// <summary>
    /// Must equal the number of Adverts and stay even, because Poster takes the column from the
    /// index before it is wrapped.
    /// </summary>
    public const int Posters = 6;

    /// <summary>
    /// The layout is measured in these units, not in pixels. Symbols fill four rows down to 400,
    /// twelve names six rows down to 880, and six posters three rows from 900 to 1500. A thirteenth
    /// name would run into the posters.
    /// </summary>
    const int Width = 800;
    const int Height = 1600;
    const int SymbolSize = 100;
    const int FasciaTop = 400;
    const int FasciaHeight = 80;
    const int PosterTop = 900;
    const int PosterHeight = 200;
    const uint Red = 0xD3302F;
    const uint Blue = 0x1A5CB0;
    const uint Green = 0x14824F;
    const uint White = 0xF7F7F4;
    const uint Black = 0x1B1D21;

    /// <summary>The colours of direction boards on the highway and off it.</summary>
    public static IReadOnlyDictionary<string, (uint Highway, uint Town)> Countries { get; } = new Dictionary<string, (uint, uint)>
    {
        ["DE"] = (Blue, 0xB98A0C),
        ["TR"] = (Green, Blue),
        ["FR"] = (0x1D4F9E, Green),
        ["IT"] = (0x0F7A45, 0x1F62B8),
        ["ES"] = (0x164A9A, 0x4A5560),
        ["CN"] = (0x0B8A5A, 0x1558B8),
    };

    /// <summary>
    /// Static initialisers run in textual order and Material's calls Picture, whose painting reads
    /// this table, Adverts and Countries, so all three must stay above Material.
    /// </summary>
    static readonly (string Text, uint Ground, uint Ink)[] Fascias =
    [
        ("FUEL & GO", 0xD8382E, 0xFFF4D6), ("The Copper Kettle", 0x5A2E1E, 0xFFD08A), ("HOTEL PANORAMA", 0x1C2F52, 0xF5D98C),
        ("POLICE CHECK", 0x17408B, White), ("TOLL", 0x123A6B, 0xFFD23C), ("AIRPORT", 0x20262E, 0xFFD23C),
        ("CITY ARENA", 0xB3222C, White),
        ("MARINA", 0x14567A, White), ("METRO", 0xC9302C, White), ("REST AREA", 0x2B6B3F, White),
        ("COACH STATION", 0x16212F, 0xFFB020), ("SAFE JOURNEY", 0x16212F, 0xFFB020),
    ];

    static readonly (string Headline, string Line, uint Top, uint Bottom, uint Accent)[] Adverts =
    [
        ("SUNNY COAST", "Only a coach ride away", 0x35A7E0, 0xFFD9A0, 0xFFC93C),
        ("BEAN THERE", "Coffee for the long road", 0x4A2A1C, 0xA8683A, 0xF3DFC0),
        ("HIGH PEAKS", "Breathe a little deeper", 0x2B4C8C, 0xC9DFF2, 0xFFFFFF),
        ("FIZZBERRY", "Bottled summer", 0xC2255C, 0xFF8A5C, 0xFFE066),
        ("TIRED?", "Take a break", 0x141C33, 0x3B4C82, 0xF5E6A8),
        ("GREEN ACRE", "From the field next door", 0x2F7D3B, 0xB5D65C, 0xFFF1A8),
    ];

    /// <summary>
    /// What signs are modelled with. Each run swaps it for a copy of its own, which takes the destination's picture.
    /// </summary>
    public static Material Material { get; } = new()
    {
        Name = "Signs",
        Surface = Surface.Cutout,
        Texture = Picture("DE"),
        Emission = Color.White.Shade(0.62f),
        EmitsOnlyAtNight = true,
    };

    /// <summary>
    /// The country is part of the cache key, as the board colours depend on it. A code that
    /// Countries lacks makes the painting fail with a KeyNotFoundException.
    /// </summary>
    public static Texture Picture(string country) =>
        SharedCache.Get(("signs", country),
            () => new Texture(1024, 2048, canvas => Paint(canvas, Countries[country])) { Repeats = false });

    /// <summary>
    /// The two boards are plain colour and get stretched over large signs, so only the middle 40
    /// units of their cells are used, well away from the neighbours. Other symbols take the whole
    /// cell: Fuel is 12, so column 4, row 1, at 400, 100.
    /// </summary>
    public static Rect Of(Symbol symbol) => symbol >= Symbol.HighwayBoard
        ? Uv((int)symbol % 8 * SymbolSize + 30, (int)symbol / 8 * SymbolSize + 30, 40, 40)
        : Uv((int)symbol % 8 * SymbolSize, (int)symbol / 8 * SymbolSize, SymbolSize, SymbolSize);

    /// <summary>The shape of a sign one metre across, for its back.</summary>
    public static Vector2[] Outline(Symbol symbol) =>
        symbol <= Symbol.Limit100 ? Sections.Circle(0.46f, 10)
        : symbol <= Symbol.Roundabout ? [new(0, 0.42f), new(-0.45f, -0.4f), new(0.45f, -0.4f)]
        : Sections.Rectangle(0.92f, 0.92f);

    /// <summary>
    /// Stays 2 units inside the painted box so that filtering does not pull in the colour next
    /// door. Metro is 8, so column 0, row 4, at 2, 722.
    /// </summary>
    public static Rect Of(Fascia fascia) =>
        Uv((int)fascia % 2 * 400 + 2, FasciaTop + (int)fascia / 2 * FasciaHeight + 2, 396, FasciaHeight - 4);

    /// <summary>
    /// Numbers past the last poster wrap around: 7 gives column 1 and row 0, the same as 1.
    /// </summary>
    public static Rect Poster(int index) =>
        Uv(index % 2 * 400 + 2, PosterTop + index % Posters / 2 * PosterHeight + 2, 396, PosterHeight - 4);

    /// <summary>One line, centred on a point and narrowed to fit.</summary>
    public static void Write(SKCanvas canvas, string text, float x, float y, float size, float room, Color color)
    {
        using var font = FontFace.Main(FontWeight.Bold).AtSize(size);
        // Keeps the hash and six digits only, since SKColor.Parse would read eight digits with
        // alpha first.
        using var paint = new SKPaint { IsAntialias = true, Color = SKColor.Parse(color.ToHex()[..7]) };
        // Measured at normal width, then narrowed but never widened: text 480 wide in a room of
        // 360 gets 0.75. Empty text measures zero, and the infinite quotient is capped at 1.
        font.ScaleX = MathF.Min(1, room / font.MeasureText(text));
        // DrawText takes the baseline, so the text is moved down by about half the height of a
        // capital to centre it on y.
        canvas.DrawText(text, x, y + size * 0.36f, SKTextAlign.Center, font, paint);
    }

    static Rect Uv(float x, float y, float width, float height) => new(x / Width, y / Height, width / Width, height / Height);

    static void Paint(SKCanvas canvas, (uint Highway, uint Town) boards)
    {
        // One factor, 1.28, serves both axes because layout and texture are both twice as high as
        // wide; keep it so when resizing either.
        canvas.Scale(1024f / Width);
        var sketch = new Sketch(canvas);
        // Each symbol is drawn with its cell's corner as the origin, so PaintSymbol works in a
        // square of 0 to 100.
        foreach (var symbol in Enum.GetValues<Symbol>())
            sketch.Placed((int)symbol % 8 * SymbolSize, (int)symbol / 8 * SymbolSize, 1,
                _ => PaintSymbol(canvas, sketch, symbol, boards));

        foreach (var (index, (text, ground, ink)) in Fascias.Index())
        {
            var (x, y) = (index % 2 * 400, FasciaTop + index / 2 * FasciaHeight);
            sketch.Box(x, y, 400, FasciaHeight, Wash.Lit(ground));
            Write(canvas, text, x + 200, y + FasciaHeight / 2, 50, 360, Color.Hex(ink));
        }

        foreach (var (index, advert) in Adverts.Index())
            sketch.Placed(index % 2 * 400, PosterTop + index / 2 * PosterHeight, 1, _ =>
            {
                sketch.Box(0, 0, 400, PosterHeight, new Wash(advert.Top, advert.Bottom)).Disc(335, 62, 38, advert.Accent)
                    .Fill(index % 2 == 0
                        ? "M0 200V170L70 140L130 175L240 120L300 150L350 105L400 140V200Z"
                        : "M0 200V160Q100 130 200 165T400 140V200Z",
                        Color.Hex(advert.Top).Shade(0.6f));
                // Centred on 150 with a room of 260, the text ends at 280 and stays clear of the
                // disc, which begins at 297.
                Write(canvas, advert.Headline, 150, 58, 48, 260, Color.White);
                Write(canvas, advert.Line, 150, 104, 23, 260, Color.White);
            });
    }

    static void PaintSymbol(SKCanvas canvas, Sketch sketch, Symbol symbol, (uint Highway, uint Town) boards)
    {
        // First comes the ground, chosen by range. Chevron, Ahead, ExitRight and the two boards
        // match no range and get none here; the arrows stay without one, so a board can show
        // around them.
        if (symbol <= Symbol.Limit100)
        {
            sketch.Disc(50, 50, 47, Red).Disc(50, 50, 36, White);
            // The digits come from the member's name: Limit100 is painted as 100.
            Write(canvas, symbol.ToString()["Limit".Length..], 50, 50, 42, 60, Color.Hex(Black));
        }
        else if (symbol <= Symbol.Roundabout)
            sketch.Line("M50 10L93 88H7Z", Red, 8).Fill("M50 10L93 88H7Z", Red).Fill("M50 24L81 81H19Z", White);
        else if (symbol is >= Symbol.Bay1 and <= Symbol.Bay4)
            Write(canvas, symbol.ToString()["Bay".Length..], 50, 50, 96, 80, Color.Hex(0xFFB020));
        else if (symbol is >= Symbol.Fuel and <= Symbol.Telephone)
            sketch.Box(3, 3, 94, 94, White, 10).Box(7, 7, 86, 86, symbol == Symbol.Telephone ? Green : Blue, 7);

        // Draws the glyph over the ground, so it must come second. The result is discarded, as the
        // arms matter only for their drawing; limits and bays are already complete and fall to the
        // last arm.
        _ = symbol switch
        {
            Symbol.Bend => sketch.Line("M46 76V64Q46 58 54 56Q58 52 52 44", Black, 6),
            Symbol.RoadWorks => sketch.Disc(50, 46, 4, Black).Line("M47 53L42 64L37 76M42 64L49 75M46 55L60 68", Black, 4)
                .Fill("M55 78L64 66L73 78Z", Black),
            Symbol.Narrows => sketch.Line("M58 76V46M39 76V66L47 57V46", Black, 5),
            Symbol.Crossing => sketch.Disc(51, 44, 4, Black).Line("M50 51L48 63L41 75M48 63L57 75M42 58L50 52L57 59", Black, 4),
            Symbol.LevelCrossing => sketch.Line("M34 62H66M34 71H66M39 56V77M50 54V77M61 56V77", Black, 3.5f),
            Symbol.Deer => sketch.Line("M34 75L42 64H56L66 72M56 64L57 53L61 55M56 52L52 45", Black, 4.5f),
            Symbol.Roundabout => sketch.Ring(50, 62, 12, Black, 5).Line("M50 62L50 46M50 62L36 71M50 62L64 71", White, 4),
            Symbol.Chevron => sketch.Box(3, 3, 94, 94, White, 5).Fill("M20 8H48L84 50L48 92H20L56 50Z", Red),
            Symbol.Fuel => sketch.Box(28, 22, 32, 54, White, 4).Box(34, 29, 20, 15, Blue)
                .Line("M24 77H64M60 50H67V66Q72 73 75 66V40L67 30", White, 4),
            Symbol.Parking => sketch.Line("M37 78V24H53A15 15 0 0 1 53 55H37", White, 10),
            Symbol.Food => sketch.Line("M38 78V22M29 22V40Q38 52 47 40V22M66 78V22Q55 36 58 54H66", White, 5),
            Symbol.Bed => sketch.Line("M20 32V72M20 62H80V72", White, 6).Disc(33, 49, 7, White).Box(44, 43, 36, 14, White, 5),
            Symbol.Toll => sketch.Box(20, 42, 14, 36, White).Line("M28 48L80 30", White, 7).Ring(62, 64, 11, White, 5),
            Symbol.Scales => sketch.Line("M50 24V76M34 77H66M26 32H74M26 32L17 56H35ZM74 32L65 56H83Z", White, 4),
            Symbol.Tunnel => sketch.Box(20, 24, 60, 54, White).Fill("M31 79V54A19 19 0 0 1 69 54V79Z", Black),
            Symbol.Coach =>
                sketch.Box(27, 20, 46, 52, White, 8).Box(32, 28, 36, 22, Blue, 3).Disc(36, 61, 4, Blue).Disc(64, 61, 4, Blue)
                .Box(31, 70, 9, 10, White).Box(60, 70, 9, 10, White),
            Symbol.Telephone => sketch.Line("M30 40Q30 26 50 26Q70 26 70 40", White, 9).Box(22, 36, 16, 12, White, 4)
                .Box(62, 36, 16, 12, White, 4).Fill("M36 78L42 54H58L64 78Z", White).Disc(50, 66, 5, Green),
            Symbol.Ahead => sketch.Fill("M50 6L82 46H59V94H41V46H18Z", White),
            Symbol.ExitRight => sketch.Fill("M86 14L80 64L65 48L28 86L14 72L52 35L36 20Z", White),
            Symbol.HighwayBoard => sketch.Box(0, 0, 100, 100, boards.Highway),
            Symbol.TownBoard => sketch.Box(0, 0, 100, 100, boards.Town),
            _ => sketch,
        };
    }
}
