using SkiaSharp;

namespace Coachline.Content;

/// <summary>A round gauge on the instrument cluster, in millimetres from the cluster's middle with y up.</summary>
/// <param name="Sweep">Degrees from its first mark to its last, which lie evenly either side of straight up.</param>
readonly record struct Gauge(Vector2 Center, float Radius, float Sweep, float Max);

/// <summary>The printed faces of the driver's console.</summary>
static class InstrumentArt
{
    /// <summary>In millimetres.</summary>
    public static readonly Vector2 ClusterSize = new(560, 256), SwitchesSize = new(240, 220);

    public static readonly Gauge Speed = new(new Vector2(-140, -8), 84, 250, 140);
    public static readonly Gauge Revolutions = new(new Vector2(140, -8), 84, 250, 3000);
    public static readonly Gauge Fuel = new(new Vector2(0, -74), 42, 110, 1);

    const float PixelsPerMillimetre = 1.6f;

    static readonly Color Ink = Color.Hex(0xF2F5F9), Warning = Color.Hex(0xF0524F);

    public static Texture Cluster(CoachDesign design) => Face(ClusterSize, canvas =>
    {
        var accent = Color.Lerp(Color.Hex(design.HouseColors.Main), Color.White, 0.25f);
        canvas.Fill("R -48 -40 96 52 8", 0x0F2236).Stroke("R -48 -40 96 52 8", accent.Shade(0.6f), 1.5f);
        Dial(canvas, Speed, accent, marks: 7, mark => $"{mark * 20}", "km/h", warnFrom: 6);
        Dial(canvas, Revolutions, accent, marks: 6, mark => $"{mark * 5}", "×100 rpm", warnFrom: 5);
        for (var mark = 0; mark <= 4; mark++)
            Tick(canvas, Fuel, mark / 4f, length: mark % 2 == 0 ? 10 : 6, width: 3, mark == 0 ? Warning : Ink);
    });

    public static Texture Switches { get; } = Face(SwitchesSize, canvas =>
    {
        Sprite[] symbols = [Icons.Lights, Icons.HighBeam, Icons.Wipers, Icons.Door, Icons.Luggage,
            Icons.Climate, Icons.Microphone, Icons.Hazard];
        foreach (var (index, symbol) in symbols.Index())
        {
            var key = SKRect.Create(-108 + index % 4 * 55, 6 + index / 4 * 50, 50, 45);
            canvas.Fill(
                FormattableString.Invariant($"R {key.Left} {key.Top} 50 45 6"), symbol == Icons.Hazard ? 0x9E1C22u : 0x2B3038);
            using var image = SKImage.FromBitmap(symbol.Texture.Pixels);
            canvas.DrawImage(image, SKRect.Create(key.MidX - 15, key.MidY - 15, 30, 30),
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }

        canvas.Fill("R -104 -96 208 86 14", 0x030405).Stroke("R -104 -96 208 86 14", Color.Hex(0x6C737E), 3);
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
            canvas.Scale(PixelsPerMillimetre);
            canvas.Translate(size.X / 2, size.Y / 2);
            paint(canvas);
        })
        { Repeats = false };
    }

    static void Dial(SKCanvas canvas, Gauge gauge, Color accent, int marks, Func<int, string> caption, string unit, int warnFrom)
    {
        const int TicksPerMark = 4;
        var (x, y) = (gauge.Center.X, -gauge.Center.Y);
        canvas.Glow(x, y, gauge.Radius * 1.1f, accent.WithAlpha(0.4f))
            .Stroke(FormattableString.Invariant($"O {x} {y} {gauge.Radius + 2}"), accent, 3);
        for (var tick = 0; tick <= marks * TicksPerMark; tick++)
        {
            var (share, isMark) = (tick / (float)(marks * TicksPerMark), tick % TicksPerMark == 0);
            Tick(canvas, gauge, share, isMark ? 13 : 7, isMark ? 3.5f : 2, tick >= warnFrom * TicksPerMark ? Warning : Ink);
            if (isMark && At(gauge, share, gauge.Radius - 29) is var place)
                canvas.Write(caption(tick / TicksPerMark), place.X, place.Y, 18, Ink);
        }
        canvas.Write(unit, x, y + gauge.Radius * 0.68f, 14, Ink.Shade(0.7f), FontWeight.Medium);
    }

    static void Tick(SKCanvas canvas, Gauge gauge, float share, float length, float width, Color color)
    {
        var (outer, inner) = (At(gauge, share, gauge.Radius - 4), At(gauge, share, gauge.Radius - 4 - length));
        canvas.Stroke(FormattableString.Invariant($"M{outer.X:F2} {outer.Y:F2}L{inner.X:F2} {inner.Y:F2}"), color, width);
    }

    static Vector2 At(Gauge gauge, float share, float radius)
    {
        var (sin, cos) = MathF.SinCos((share - 0.5f) * gauge.Sweep * Maths.ToRadians);
        return new Vector2(gauge.Center.X + sin * radius, -gauge.Center.Y - cos * radius);
    }
}
