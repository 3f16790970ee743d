/*
 * Draws the scenery of the house video once into static sprites and assembles the film from them.
 * Build stacks the strips, the coach and the captions on a clipped stage, adds a footer with
 * countdown and abandon button, and hands the caller the HouseVideo whose fields it has filled.
 * Layer lays each strip out twice and lets it scroll, so a strip's left and right edges have to
 * match. The whole starts inactive.
 */
using SkiaSharp;
using static Coachline.Content.Widgets;

namespace Coachline.Content;

/// <summary>The rewarded house video: a coach drives through a morning landscape whose layers pass at their own speeds.</summary>
static class HouseFilm
{
    /// <summary>
    /// Stage and strips share this width. Two copies of a strip, overlapping by 2, span 2558;
    /// shifted by the full period of 1278 they still cover 1280, just enough for the stage.
    /// </summary>
    const int Width = 1280;
    const int Height = 640;

    /// <summary>
    /// The two fills meet in the same blue and overlap by one row, 300 to 301, so that no line
    /// shows between them.
    /// </summary>
    static readonly Sprite Sky = Sprite.Drawn(Width, Height, canvas => canvas
        .Fill($"R 0 0 {Width} 301 0", Color.Hex(0x1F5FB4), Color.Hex(0x7DB9EC))
        .Fill($"R 0 300 {Width} 340 0", Color.Hex(0x7DB9EC), Color.Hex(0xFFE9C2))
        .Glow(1060, 270, 330, Color.Hex(0xFFF1C9, 0.9f)).Fill("O 1060 270 46", 0xFFFBEA));

    static readonly Sprite Clouds = Sprite.Drawn(Width, 120, canvas =>
    {
        // Each cloud ends before the strip does (the last at 1080 + 160 = 1240), so none is cut
        // where the copies meet.
        foreach (var (x, y, length) in new[] { (40, 70, 220), (420, 40, 150), (700, 84, 260), (1080, 50, 160) })
        {
            canvas.Fill($"R {x} {y} {length} 30 15", 0xE9F3FD).Fill($"O {x + length * 2 / 5} {y} 28", 0xE9F3FD)
                .Fill($"O {x + length * 3 / 5} {y + 4} 21", 0xE9F3FD);
        }
    });

    /// <summary>
    /// The ridge starts and ends at height 150, which lets the copies join. The second path puts
    /// snow on the peaks at 290, 690 and 1110; move a peak in both paths.
    /// </summary>
    static readonly Sprite Mountains = Sprite.Drawn(Width, 230, canvas => canvas
        .Fill("M0 150 90 90l70 40L290 14l90 92 60-34 110 76L690 50l80 56 70-26 130 76L1110 64l90 62 80 24V230H0Z",
            Color.Hex(0x44659E), Color.Hex(0x93B2D4))
        .Fill("M290 14l44 45-24-6-16 18-20-20-32 6ZM690 50l38 27-22-2-14 14-14-14-26 2ZM1110 64l34 23-20-1-14 12-14-12-22 2Z",
            0xF4F8FD));

    /// <summary>
    /// Both ridges leave the strip at the height where they enter it, 60 and 100, and run level
    /// there, so the join shows no kink.
    /// </summary>
    static readonly Sprite Hills = Sprite.Drawn(Width, 170, canvas => canvas
        .Fill("M0 60C160 60 200 10 340 10S560 80 700 80 900 24 1020 24s160 36 260 36V170H0Z", Color.Hex(0x79B577),
            Color.Hex(0x5C9E6A))
        .Fill("M0 100c120 0 200 24 320 24S520 70 660 70s260 56 400 56c90 0 130-26 220-26V170H0Z", Color.Hex(0xA9CB6A),
            Color.Hex(0x6FAE58)));

    static readonly Sprite Trees = Sprite.Drawn(Width, 190, canvas =>
    {
        foreach (var (x,
            size) in new[] { (70, 40), (150, 30), (420, 48), (640, 34), (715, 44), (790, 28), (1090, 46), (1190, 32) })
            Tree(canvas, x, size);
        canvas.Fill($"R 0 158 {Width} 9 0", Color.Hex(0xE3E9F1), Color.Hex(0xA9B5C6));
        // The step divides the width: 16 posts, the last at 1230, and the next copy goes on about
        // 80 further. The road's dashes do the same with 320.
        for (var x = 30; x < Width; x += 80)
            canvas.Fill($"R {x} 160 6 30 0", 0x8794A8);
    });

    static readonly Sprite Road = Sprite.Drawn(Width, 110, canvas =>
    {
        canvas.Fill($"R 0 0 {Width} 110 0", Color.Hex(0x4A5464), Color.Hex(0x2B3341)).Fill($"R 0 6 {Width} 3 0", 0xDDE3EC);
        for (var x = 60; x < Width; x += 320)
            canvas.Fill($"M{x + 8} 74h150l-8 7H{x}Z", 0xEEF2F7);
    });

    public static Node Build(out HouseVideo video)
    {
        video = new HouseVideo();
        // Has to be an array, because it is read twice. A lazy query would build new nodes for the
        // stage, and the video would hold the groups of captions that nobody sees.
        Node[] captions = [.. new[] { "HouseFilmStart", "HouseFilmGrow", "HouseFilmEnd" }.Select(Slogan)];
        video.captions = [.. captions.Select(caption => caption.Require<CanvasGroup>())];

        // Listed from back to front. The road is 110 high and the trees stand at 106, so it covers
        // the lowest 4 units of trunks and posts.
        var stage = Stack([
            Picture(Sky, Width, Height),
            Layer(Clouds, bottom: 360, speed: 14),
            Layer(Mountains, bottom: 170, speed: 30),
            Layer(Hills, bottom: 100, speed: 110),
            Layer(Trees, bottom: 106, speed: 520),
            Layer(Road, bottom: 0, speed: 900),
            Box(Color.Black.WithAlpha(0.35f), 9).Sized(650, 18).Anchored(Anchor.Bottom, 0, 42),
            Picture(Brand.Coach, 660, 220).Anchored(Anchor.Bottom, 0, 48).With(new ScrollingBackdrop { bob = 1.2f }),
            .. captions]).Named("Stage").Sized(Width, Height).Clipped();

        var ring = Ring(out video.progress, 60, 6, Theme.Amber).Containing(Value(out video.countdown, 24).Centered());
        var footer = Row(
            ring,
            Column(Caption("HouseAdvert").Tinted(Theme.Amber), Text("HouseFilmReward")).Gap(0).Flexible(),
            QuietButton("HouseFilmAbandon", Icons.Close).OnKey(Key.Escape).OnClick(video, v => v.Abandon())).Gap(20);
        return Veil(Panel(null, stage, footer).Gap(20).Padded(24).Anchored(Anchor.Center)).Named("HouseVideo")
            .With(video).Inactive();
    }

    /// <summary>
    /// The captions share one spot, so each has a CanvasGroup of its own through which the video
    /// can reach it separately.
    /// </summary>
    static Node Slogan(string term) =>
        Text(term, 62).Bold().Centered().Shadowed().Anchored(Anchor.TopEdge, 40, 52).With(new CanvasGroup());

    // Two copies side by side; the second overlaps the first a little, so that no seam shows between them.
    static Node Layer(Sprite strip, float bottom, float speed) =>
        Row(Picture(strip, Width, strip.Size.Y), Picture(strip, Width, strip.Size.Y))
        .Gap(-2).Floating(Anchor.BottomLeft, 0, bottom).With(new ScrollingBackdrop { speed = speed, period = Width - 2 });

    static void Tree(SKCanvas canvas, int x, int size)
    {
        // For size 40 the crown's centre lies at 190 - 100 = 90, and the trunk runs from there to
        // the strip's lower edge at 190. The upper ball sits 26 higher with radius 26. Sizes from
        // 50 up would stick out at the top.
        var crown = 190 - size * 5 / 2;
        canvas.Fill($"R {x - 4} {crown} 8 {190 - crown} 0", 0x5B4636)
            .Fill($"O {x} {crown} {size}", Color.Hex(0x4C9A55), Color.Hex(0x256B47))
            .Fill($"O {x + size / 4} {crown - size * 2 / 3} {size * 2 / 3}", Color.Hex(0x6CB660), Color.Hex(0x3F8D50));
    }
}
