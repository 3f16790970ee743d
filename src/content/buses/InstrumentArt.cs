/*
 * Paints the textures for the instrument cluster and the switch panels. Face sets up a canvas in
 * millimetres with its origin in the middle and y down, and the painters work in that space.
 * Cluster draws Meters for an electric coach and Dials for the others, then the fuel scale for
 * both. Every scale places its marks through At, which turns a share of the sweep into a point and
 * flips the gauge's upward y. Instruments lays its needles over the same Gauge values.
 */
using SkiaSharp;

namespace Coachline.Content;

/// <summary>A round gauge on the instrument cluster, in millimetres from the cluster's middle with y up.</summary>
/// <param name="Sweep">Degrees from its first mark to its last, which lie evenly either side of straight up.</param>
public readonly record struct Gauge(Vector2 Center, float Radius, float Sweep, float Max);

/// <summary>The printed faces of the driver's console.</summary>
static class InstrumentArt
{
    /// <summary>In millimetres.</summary>
    public static readonly Vector2 ClusterSize = new(560, 256), SwitchesSize = new(240, 220);

    /// <summary>
    /// The 560 by 256 cluster becomes a texture of 1120 by 512 pixels.
    /// </summary>
    const float PixelsPerMillimetre = 2;

    static readonly Color Ink = Color.Hex(0xF2F5F9), Warning = Color.Hex(0xF0524F);

    /// <summary>
    /// Paints a new texture on every call, unlike Switches, which is made once.
    /// </summary>
    public static Texture Cluster(CoachDesign design) => Face(ClusterSize, canvas =>
    {
        var (style, accent) = (design.CabStyle, Color.Hex(design.CabStyle.Light));
        // The box is centred on (Middle, -14), which is where Instruments puts the digital speed,
        // at 14 with y up. The invariant format keeps a decimal comma out of the path.
        var display = FormattableString.Invariant($"R {style.Middle - 36} -34 72 40 8");
        if (design.IsElectric)
        {
            canvas.Fill("R -272 -122 544 244 18", Color.Hex(0x061523), Color.Hex(0x0B3F4D));
            // The end figures are fixed text, while the needle's range comes from Gauge.Max, so
            // the two have to agree. The same holds for marks times step on the dials below: 7
            // times 20 is 140.
            Meter(canvas, style.Speed, accent, "140", "km/h");
            Meter(canvas, style.Drive, Color.Hex(0x5AA9FF), "100", "POWER %");
        }
        else
        {
            canvas.Fill(display, accent.Shade(0.22f)).Stroke(display, accent.Shade(0.6f), 1.5f);
            Dial(canvas, style.Speed, style, marks: 7, step: 20, "km/h");
            Dial(canvas, style.Drive, style, marks: 6, step: 5, "×100 rpm");
        }
        // Five ticks at quarters of the scale: long at empty, half and full, with empty in the
        // warning colour.
        for (var mark = 0; mark <= 4; mark++)
            Tick(canvas, style.Fuel, mark / 4f, length: mark % 2 == 0 ? 10 : 6, width: 3, mark == 0 ? Warning : Ink);
    });

    public static Texture Switches { get; } = Face(SwitchesSize, canvas =>
    {
        Sprite[] symbols = [Icons.Lights, Icons.HighBeam, Icons.Wipers, Icons.Door, Icons.Luggage,
            Icons.Climate, Icons.Microphone, Icons.Hazard];
        foreach (var (index, symbol) in symbols.Index())
        {
            // Four keys to a row: index 5 is column 1 of row 1, at (-53, 56).
            var key = SKRect.Create(-108 + index % 4 * 55, 6 + index / 4 * 50, 50, 45);
            canvas.Fill(
                FormattableString.Invariant($"R {key.Left} {key.Top} 50 45 6"), symbol == Icons.Hazard ? 0x9E1C22u : 0x2B3038);
            using var read = symbol.Texture.Read();
            using var image = SKImage.FromBitmap(read.Pixels);
            canvas.DrawImage(image, SKRect.Create(key.MidX - 15, key.MidY - 15, 30, 30),
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }

        canvas.Fill("R -104 -96 208 86 14", 0x030405).Stroke("R -104 -96 208 86 14", Color.Hex(0x6C737E), 3);
        // Five bars, at -80 to -24 in steps of 14. The knob is filled after them so that it covers
        // the middle one.
        for (var y = -80; y < -15; y += 14)
            canvas.Fill(FormattableString.Invariant($"R -96 {y} 192 5 2"), 0x343941);
        canvas.Fill("R -16 -58 32 12 4", 0x8A919C);
    });

    static Texture Face(Vector2 size, Action<SKCanvas> paint)
    {
        var pixels = size * PixelsPerMillimetre;
        return new Texture((int)pixels.X, (int)pixels.Y, canvas =>
        {
            canvas.Clear(Color.Hex(0x0C0E12).ToSkia());
            // Scaling comes first so that the shift is in millimetres; the cluster's origin lands
            // on pixel (560, 256).
            canvas.Scale(PixelsPerMillimetre);
            canvas.Translate(size.X / 2, size.Y / 2);
            paint(canvas);
        })
        { Repeats = false };
    }

    /// <summary>A printed dial whose last mark is its red zone.</summary>
    static void Dial(SKCanvas canvas, Gauge gauge, CabStyle style, int marks, int step, string unit)
    {
        const int TicksPerMark = 4;
        // The square root makes marks and figures shrink more slowly than the dial: at radius 84
        // the size is 1, at 42 still 0.71.
        var (x, y, size) = (gauge.Center.X, -gauge.Center.Y, MathF.Sqrt(gauge.Radius / 84));
        var (disc, light, ink) =
            (FormattableString.Invariant($"O {x} {y} {gauge.Radius + 2}"), Color.Hex(style.Light), Color.Hex(style.Figures));
        canvas.Fill(disc, style.Face).Glow(x, y, gauge.Radius, light.WithAlpha(0.35f)).Stroke(disc, light, 3);
        for (var tick = 0; tick <= marks * TicksPerMark; tick++)
        {
            var (share, isMark) = (tick / (float)(marks * TicksPerMark), tick % TicksPerMark == 0);
            // The red zone begins on the last mark but one: with 7 marks, ticks 24 to 28 are red,
            // which is 120 to 140.
            var color = tick >= (marks - 1) * TicksPerMark ? Warning : ink;
            Tick(canvas, gauge, share, (isMark ? 13 : 7) * size, isMark ? 3.5f : 2, color);
            // The pattern always matches and only names the point. Tick 8 with a step of 20 writes
            // 40.
            if (isMark && At(gauge, share, gauge.Radius - 29 * size) is var place)
                canvas.Write($"{tick / TicksPerMark * step}", place.X, place.Y, 17 * size, ink);
        }
        canvas.Write(unit, x, y + gauge.Radius * 0.68f, 14 * size, ink.WithAlpha(0.75f), FontWeight.Medium);
    }

    /// <summary>A dial on a screen: a band of light that swells along its scale.</summary>
    static void Meter(SKCanvas canvas, Gauge gauge, Color light, string most, string unit)
    {
        const int Bars = 28;
        canvas.Glow(gauge.Center.X, -gauge.Center.Y, gauge.Radius, light.WithAlpha(0.3f));
        for (var bar = 0; bar <= Bars; bar++)
        {
            var share = bar / (float)Bars;
            // Bars grow from 4 to 22 mm, and whiten with the square of the share, so mostly near
            // the end.
            Tick(canvas, gauge, share, 4 + 18 * share, 6, Color.Lerp(light, Color.White, share * share * 0.7f));
        }
        // Shares below 0 and above 1 put the figures just past the ends of the band.
        var (first, last) = (At(gauge, -0.05f, gauge.Radius - 12), At(gauge, 1.07f, gauge.Radius - 16));
        canvas.Write("0", first.X, first.Y, 18, Ink).Write(most, last.X, last.Y, 18, Ink)
            .Write(unit, gauge.Center.X, -gauge.Center.Y + gauge.Radius * 0.88f, 16, light);
    }

    static void Tick(SKCanvas canvas, Gauge gauge, float share, float length, float width, Color color)
    {
        // A tick starts 4 mm inside the gauge's radius and grows toward its middle.
        var (outer, inner) = (At(gauge, share, gauge.Radius - 4), At(gauge, share, gauge.Radius - 4 - length));
        canvas.Stroke(FormattableString.Invariant($"M{outer.X:F2} {outer.Y:F2}L{inner.X:F2} {inner.Y:F2}"), color, width);
    }

    static Vector2 At(Gauge gauge, float share, float radius)
    {
        // A share of 0.5 points straight up. With a sweep of 240, share 0 is -120 degrees, left of
        // the middle and below it.
        var (sin, cos) = MathF.SinCos((share - 0.5f) * gauge.Sweep * Maths.ToRadians);
        return new Vector2(gauge.Center.X + sin * radius, -gauge.Center.Y - cos * radius);
    }
}
