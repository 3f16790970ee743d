/*
 * Draws portraits by running one set of bust shapes with the values of a Look: colours, hair cut,
 * clothing and extras. Female and Male pass their table to Gallery, which paints a round
 * background and calls Bust for each row. Bust works from back to front through Uniform, Face and
 * Accessories, and this order decides what hides what. Sprites are shared through the cache of
 * Sketch.Picture, keyed by table and row.
 */
namespace Coachline.Content;

/// <summary>The faces of players and drivers: one bust, varied by a table.</summary>
public static class Portraits
{
    const uint Fair = 0xF7D3B9, Warm = 0xEBB994, Olive = 0xD9A273, Brown = 0xB0744B, Deep = 0x7D4B2F;
    const uint Black = 0x23202A, Chestnut = 0x5A3520, Blonde = 0xDDAE56, Ginger = 0xB8502A, Grey = 0xC3C7CE;
    /// <summary>
    /// The face's outline, with its crown at y 19 and its chin at 69.5. It is filled as skin and
    /// also serves as the clip for shading, stubble and the fringe's shadow, so a change to it
    /// moves all of these; the features and hair are placed to fit it by hand.
    /// </summary>
    const string Head =
        "M33 40C33 25 41 19 50 19S67 25 67 40C67 49 66 55 63 60C60 66 55 69.5 50 69.5S40 66 37 60C34 55 33 49 33 40Z";

    /// <summary>
    /// Powers of two, so that a look can combine them: Beard | Cap is 2 + 8 = 10, and HasFlag finds
    /// both. A new extra needs the next free bit, 128.
    /// </summary>
    [Flags]
    enum Extra { None = 0, Glasses = 1, Beard = 2, Moustache = 4, Cap = 8, Earrings = 16, Stubble = 32, Smile = 64 }

    /// <summary>The hair behind the head, and the hair in front of it.</summary>
    sealed record Cut(string Back, string Front);

    /// <summary>
    /// Jacket also colours the cap, Accent is the scarf or tie, and Ground is the backdrop.
    /// </summary>
    sealed record Look(uint Skin, uint Hair, Cut Cut, uint Jacket, uint Accent, uint Ground, Extra Extras = Extra.None);

    static readonly Cut Long = new("M29 40C27 20 38 13 50 13S73 20 71 40C71 56 77 68 73 84H27C23 68 29 56 29 40Z",
        "M31 46C28 24 38 15 50 15S72 24 69 46C64 40 58 34 55 26C50 34 38 36 31 46Z");
    static readonly Cut Bob = new("M28 42C27 21 38 13 50 13S73 21 72 42C73 54 74 62 68 67H32C26 62 27 54 28 42Z",
        "M31 44C29 23 39 15 50 15S71 23 69 44L66 35C56 36 44 36 34 35Z");
    /// <summary>
    /// Here the back is just the knot, from y 5 to 21; its foot disappears behind the head and the
    /// front hair.
    /// </summary>
    static readonly Cut Bun = new("M41 13a9 8 0 1 1 18 0a9 8 0 1 1-18 0Z",
        "M32 45C29 24 39 15 50 15S71 24 68 45C66 36 58 33 50 25C42 33 34 36 32 45Z");
    static readonly Cut Tail = new("M60 22C76 16 80 34 77 48C75 60 80 68 74 77C66 70 65 58 65 46Z",
        "M32 46C28 24 39 15 50 15S72 24 68 45C65 38 63 33 61 28C52 35 39 33 32 46Z");
    static readonly Cut Curls = new("M27 54a9 9 0 0 1-3-15a10 10 0 0 1 5-16a11 11 0 0 1 13-10a12 12 0 0 1 16 0a11 11 0 0 1 13 10"
        + "a10 10 0 0 1 5 16a9 9 0 0 1-3 15a8 8 0 0 1-9 9H36a8 8 0 0 1-9-9Z",
        "M31 42C29 24 39 16 50 16S71 24 69 42a6 6 0 0 1-5-8a7 7 0 0 1-9-4a7 7 0 0 1-10 0a7 7 0 0 1-9 4a6 6 0 0 1-5 8Z");
    /// <summary>
    /// An empty back marks a cut with nothing behind the head, and Bust then skips that layer.
    /// </summary>
    static readonly Cut Pixie = new("", "M32 48C26 26 36 14 51 14C66 14 73 26 68 48C66 42 65 37 63 32C55 39 44 37 37 36Z");
    static readonly Cut Parted =
        new("", "M32 45C28 28 33 15 48 14C64 11 73 24 68 45L65 38L64 30C56 32 46 30 41 27C37 30 36 35 35 39Z");
    static readonly Cut Quiff =
        new("", "M32 45C29 32 31 24 35 21C37 11 52 8 66 13L64 17C71 23 70 34 68 45L65 37L63 29C54 27 45 30 37 29L35 37Z");
    static readonly Cut Crop = new("", "M32.5 44C30 26 38 17 50 17S70 26 67.5 44L65 36L63 29C55 27 45 27 37 29L35 36Z");
    static readonly Cut Waves =
        new("", "M32 44a7 7 0 0 1-2-12a8 8 0 0 1 5-12a9 9 0 0 1 11-5a9 9 0 0 1 12 1a8 8 0 0 1 9 7a8 8 0 0 1 3 10"
        + "a7 7 0 0 1-2 11L64 32a7 6 0 0 1-9-2a7 6 0 0 1-10 0a7 6 0 0 1-9 2Z");
    static readonly Cut Balding =
        new("", "M32 46C30 38 31 31 36 27C36 34 36 40 34 46ZM68 46C70 38 69 31 64 27C64 34 64 40 66 46Z");

    /// <summary>
    /// A row's position is part of its cache key and its index in the returned list, so inserting
    /// or moving a row changes which face an index stands for.
    /// </summary>
    static readonly Look[] Women =
    [
        new(Fair, Chestnut, Long, 0x24406B, 0xFFB020, 0x6FB7E8, Extra.Smile),
        new(Warm, Black, Bob, 0x1F6B63, 0xF2F5F9, 0xF2B65A, Extra.Earrings | Extra.Smile),
        new(Deep, Black, Curls, 0xC9852B, 0x24406B, 0x57C4AE, Extra.Earrings | Extra.Smile),
        new(Fair, Blonde, Tail, 0x2B3446, 0xF0524F, 0x9A8CE0, Extra.Earrings),
        new(Olive, Black, Bun, 0x7A2E45, 0xFFD27A, 0x8CC7D9, Extra.Glasses),
        new(Fair, Ginger, Curls, 0x2F5D46, 0xF2F5F9, 0xA9CF8A, Extra.Smile),
        new(Brown, Black, Long, 0x24406B, 0x27C2A0, 0xF09A7E, Extra.Cap | Extra.Smile),
        new(Warm, Grey, Pixie, 0x4A3C7A, 0xFFB020, 0x7FB0C9, Extra.Glasses | Extra.Earrings),
        new(Olive, Chestnut, Tail, 0x24406B, 0xF0524F, 0xE8C56F, Extra.Cap | Extra.Earrings),
        new(Fair, Blonde, Bob, 0x8C3030, 0xF2F5F9, 0x62B3B8, Extra.Glasses | Extra.Smile),
        new(Deep, Black, Bun, 0x2C6FB0, 0xFFB020, 0xE79BB5, Extra.Earrings),
        new(Warm, Black, Long, 0x2B3446, 0x27C2A0, 0xB7A2E8, Extra.Earrings | Extra.Smile),
    ];

    static readonly Look[] Men =
    [
        new(Warm, Chestnut, Parted, 0x24406B, 0xF0524F, 0x7FC4E8, Extra.Smile),
        new(Olive, Black, Crop, 0x2B3446, 0xFFB020, 0x62C2A8, Extra.Moustache | Extra.Cap),
        new(Deep, Black, Crop, 0x1F6B63, 0xFFD27A, 0xF2B65A, Extra.Beard | Extra.Smile),
        new(Fair, Blonde, Quiff, 0x2C6FB0, 0x22324A, 0xF09A7E, Extra.Stubble),
        new(Fair, Grey, Balding, 0x4A3C7A, 0xFFB020, 0x9CCB9A, Extra.Glasses | Extra.Moustache),
        new(Warm, Black, Parted, 0x2B3446, 0x27C2A0, 0xA99CE8, Extra.Glasses | Extra.Smile),
        new(Fair, Ginger, Waves, 0x2F5D46, 0xC9852B, 0x8CB8E0, Extra.Beard),
        new(Brown, Black, Waves, 0x7A2E45, 0x22324A, 0x7ACBC4, Extra.Smile),
        new(Warm, Grey, Parted, 0x24406B, 0xF0524F, 0xE8C56F, Extra.Beard | Extra.Cap),
        new(Olive, Black, Quiff, 0x55606F, 0x2C6FB0, 0xE79BB5, Extra.Stubble | Extra.Smile),
        new(Deep, Grey, Balding, 0x24406B, 0xFFB020, 0x86B5D9, Extra.Beard | Extra.Glasses),
        new(Fair, Chestnut, Crop, 0x1F6B63, 0xF0524F, 0xF0A868, Extra.Cap | Extra.Smile),
    ];

    /// <summary>Stands in wherever the player's own portrait is not shown.</summary>
    public static Sprite Anonymous => Sketch.Picture("portrait/anonymous", sheet => sheet
        .Clipped(Sketch.Ellipse(50, 50, 49.5f, 49.5f), disc => disc
            .Box(0, 0, 100, 100, Wash.Lit(0x34496A)).Fill(Head, Theme.Muted).Oval(50, 102, 36, 28, Theme.Muted)));

    public static List<Sprite> Female() => Gallery(Women, isWoman: true);

    public static List<Sprite> Male() => Gallery(Men, isWoman: false);

    /// <summary>
    /// The clip is set before the bust is enlarged, so the circle stays put and crops the
    /// shoulders. Placed scales about the centre and then shifts: the jacket's hem at y 102 goes to
    /// 50 + 1.06 * 52 + 3 = 108, well past the disc, and leaves no gap at the bottom.
    /// </summary>
    static List<Sprite> Gallery(Look[] looks, bool isWoman) =>
    [
        .. looks.Select((look, index) => Sketch.Picture($"portrait/{isWoman}/{index}", sheet => sheet
            .Clipped(Sketch.Ellipse(50, 50, 49.5f, 49.5f), disc => disc
                .Box(0, 0, 100, 100, Wash.Lit(look.Ground))
                .Disc(50, 46, 38, Color.White.WithAlpha(0.13f))
                .Placed(0, 3, 1.06f, bust => Bust(bust, look, isWoman))))),
    ];

    static void Bust(Sketch sheet, Look look, bool isWoman)
    {
        var (skin, hair) = (Color.Hex(look.Skin), Color.Hex(look.Hair));
        if (look.Cut.Back.Length > 0)
            sheet.Fill(look.Cut.Back, new Wash(hair, hair.Shade(0.62f)));

        // The uniform goes over the back hair but under the head, so long hair falls behind the
        // shoulders and the chin overlaps the neck.
        Uniform(sheet, look, isWoman);
        // Ears come before the head, which covers their inner parts. The shade on the cheek is not
        // mirrored, so the face looks lit from the left.
        sheet.Mirrored(side => side.Oval(32.6f, 47, 3.2f, 4.8f, skin.Shade(0.92f)).Oval(32.6f, 47, 1.4f, 2.6f, skin.Shade(0.78f)))
            .Fill(Head, skin)
            .Clipped(Head, face => face.Fill("M60 18C67 38 65 60 48 71H72V18Z", Color.Hex(0x7A3010, 0.12f)));
        Face(sheet, look, isWoman);
        // The fringe's shadow is the front hair itself, 1.6 units lower and clipped to the head.
        // The hair painted next hides all but a thin strip of it on the skin, so any cut gets a
        // fitting shadow without a path of its own.
        sheet.Clipped(Head, face => face.Placed(0, 1.6f, 1, fringe => fringe.Fill(look.Cut.Front, Sketch.Shadow)))
            .Fill(look.Cut.Front, Wash.Lit(hair))
            .Clipped(look.Cut.Front, top => top.Line("M37 25Q44 18 55 20", Color.White.WithAlpha(0.16f), 2.2f));
        Accessories(sheet, look);
    }

    static void Uniform(Sketch sheet, Look look, bool isWoman)
    {
        var (skin, jacket) = (Color.Hex(look.Skin), Color.Hex(look.Jacket));
        // The two outlines differ in breadth at the hem: 66 units for women, from 17 to 83, and 78
        // for men, from 11 to 89. Shirt and neck follow on top; the neck's wash is darkest at its
        // top, where the chin shades it.
        sheet.Fill(isWoman
            ? "M17 102C17 84 28 80 42 75H58C72 80 83 84 83 102Z" : "M11 102C11 82 26 79 41 74H59C74 79 89 82 89 102Z",
                Wash.Lit(jacket))
            .Fill("M40 75H60L50 102Z", 0xF2F5F9)
            .Fill("M43 60H57V75L50 81L43 75Z", new Wash(skin.Shade(0.66f), skin.Shade(0.95f)));
        if (isWoman)
            sheet.Fill("M42 73Q50 80 58 73L59 77Q50 85 41 77ZM52 80L60 90L54 91ZM52 80L48 92L44 88Z", Wash.Lit(look.Accent));
        else
            sheet.Fill("M47.5 80H52.5L52 84L54 97L50 102L46 97L48 84Z", Wash.Lit(look.Accent))
                .Mirrored(side => side.Fill("M42.5 72L50 80L45 84L39.5 75Z", 0xFFFFFF));
        // The lapels come last because they must overlap the edges of the shirt and the scarf or
        // tie.
        sheet.Mirrored(side => side.Fill("M40 75L50 102L36 87L39 84L34 82Z", jacket.Shade(0.68f)));
    }

    static void Face(Sketch sheet, Look look, bool isWoman)
    {
        var (skin, hair) = (Color.Hex(look.Skin), Color.Hex(look.Hair));
        // A band from ear to ear whose lower edge, at y 73, hangs below the chin at 69.5. The
        // beard is filled unclipped and so juts out under the face, while stubble uses the same
        // path clipped to the head and stays on the skin.
        const string jaw = "M33 46C35 53 38 56 42 55.5C46 53.5 54 53.5 58 55.5C62 56 65 53 67 46C68 62 60 73 50 73S32 62 33 46Z";
        // The skin-coloured oval reopens the beard round the mouth, which is drawn later.
        if (look.Extras.HasFlag(Extra.Beard))
            sheet.Fill(jaw, Wash.Lit(hair)).Oval(50, 60.3f, 6.2f, 3, skin);
        if (look.Extras.HasFlag(Extra.Stubble))
            sheet.Clipped(Head, face => face.Fill(jaw, hair.Shade(0.6f).WithAlpha(0.22f)));

        sheet.Mirrored(side =>
        {
            side.Oval(39.5f, 52.5f, 3.6f, 2.3f, Color.Hex(0xE8604C, isWoman ? 0.2f : 0.08f))
                .Fill("M39 45.2Q42.5 41.2 46 45.2Q42.5 48 39 45.2Z", 0xFFFFFF)
                .Disc(42.7f, 44.9f, 1.8f, 0x33241E)
                .Line("M38.8 45Q42.5 41.2 46.1 45", 0x2A1E1A, isWoman ? 1 : 0.6f)
                .Line("M38.3 40.2Q42 38 46 39.6", hair.Shade(0.7f), isWoman ? 1.1f : 1.8f);
        });
        // The glints are placed one by one instead of mirrored, so that both sit 0.6 to the right
        // of their pupils, at 42.7 and 57.3, as under one light. Mirroring would put the second at
        // 56.7, on the other side.
        sheet.Disc(43.3f, 44.3f, 0.55f, 0xFFFFFF).Disc(57.9f, 44.3f, 0.55f, 0xFFFFFF)
            .Line("M47.6 53.2Q50 55.2 52.4 53.2", skin.Shade(0.72f), 1.1f);

        // Men's lips are mixed half from their own skin, so they vary with the look; women's have
        // one fixed colour.
        var lips = isWoman ? Color.Hex(0xB8434F) : Color.Lerp(skin.Shade(0.5f), Color.Hex(0x8A2F2A), 0.5f);
        const string smile = "M44.5 58.6Q50 59.8 55.5 58.6Q54 63.2 50 63.2T44.5 58.6Z";
        // A smile is an open shape, white inside and outlined by the lips; otherwise the mouth is
        // a single curve.
        if (look.Extras.HasFlag(Extra.Smile))
            sheet.Fill(smile, 0xFFFFFF).Line(smile, lips, isWoman ? 1.2f : 0.7f);
        else
            sheet.Line("M45.2 59.6Q50 62.8 54.8 59.6", lips, isWoman ? 1.8f : 1.2f);
        // Comes after the mouth so that its lower edge lies over the lips; each half passes the
        // middle by 0.2 to close the seam.
        if (look.Extras.HasFlag(Extra.Moustache))
            sheet.Mirrored(side => side.Fill("M50.2 55.4C46 54 43 56.5 41.5 60C45 59.5 48 59 50.2 58Z", hair));
    }

    static void Accessories(Sketch sheet, Look look)
    {
        // One lens spans x 36.6 to 47.8. The path added to it below draws half the bridge, up to x
        // 50 where its mirror image takes over, and the arm toward the ear.
        var lens = Sketch.RoundedBox(36.6f, 41, 11.2f, 8.4f, 3.4f);
        if (look.Extras.HasFlag(Extra.Glasses))
            sheet.Mirrored(side => side.Fill(lens, Color.White.WithAlpha(0.14f))
                .Line(lens + "M47.8 44H50M36.6 44L33 43", 0x262B36, 1.1f));
        if (look.Extras.HasFlag(Extra.Earrings))
            sheet.Mirrored(side => side.Ring(32.4f, 54, 2.3f, 0xFFC94A, 1.1f));
        if (look.Extras.HasFlag(Extra.Cap))
        {
            // The crown of the cap covers the top of the hair, which is already painted. Band,
            // peak, cord and badge follow in that order, each partly over the one before or over
            // the crown.
            sheet.Fill("M32 29L26 20C30 12 42 9 50 9S70 12 74 20L68 29Z", Wash.Lit(look.Jacket))
                .Box(31.5f, 25.5f, 37, 6, 0x171C26, 1.5f)
                .Fill("M30.5 31H69.5C66 39 34 39 30.5 31Z", new Wash(0x39414F, 0x10141B))
                .Line("M33 29.6H67", 0xFFC94A, 1.1f)
                .Ring(50, 19, 2.6f, 0xFFC94A, 1.3f).Line("M39 17.5H45M41 20.5H45M55 17.5H61M55 20.5H59", 0xFFC94A, 1.3f);
        }
    }
}
