using SkiaSharp;

namespace Coachline.Content;

/// <summary>
/// The skins of the coaches. A skin is one side view, drawn in metres, that both sides share; past the ends of the coach it
/// goes on round the corners to the middle of the nose and the tail.
/// </summary>
public static partial class Liveries
{
    const int Width = 1024, Height = 512;

    /// <summary>Metres of the drawing above the roof, for what stands on it.</summary>
    const float Headroom = 0.4f;

    /// <summary>In the order of their ids.</summary>
    static readonly (string Name, int Price, Action<Easel> Paint)[] Rows =
    [
        ("Factory", 0, Factory), ("Sunset", 2000, Sunset), ("Riviera", 3000, Riviera),
        ("Alpine", 4500, Alpine), ("Midnight", 6000, Midnight),
    ];

    public static IEnumerable<(string Name, int Price)> Offers => Rows.Select(row => (row.Name, row.Price));

    public static Texture Skin(CoachDesign design, int id) =>
        SharedCache.Get((nameof(Liveries), design.Id, id), () => Painted(design, Rows[id].Paint));

    /// <summary>The factory livery in greys, which any paint turns into shades of itself.</summary>
    public static Texture Undercoat(CoachDesign design) =>
        SharedCache.Get((nameof(Undercoat), design.Id), () => Painted(design, easel => Swept(easel, 0xC4C4C4, 0x303030)));

    static Texture Painted(CoachDesign design, Action<Easel> paint) =>
        new Texture(Width, Height, canvas =>
        {
            var sheet = SheetSize(design);
            canvas.Clear(SKColors.White);
            canvas.Translate(Width / 2, Height);
            canvas.Scale(Width / sheet.X, -Height / sheet.Y);
            paint(new Easel(canvas, design));
        })
        { Repeats = false };

    /// <summary>Where each point of that coach lies on its skins.</summary>
    public static Func<Vector3, Vector3, Vector2> Mapping(CoachDesign design)
    {
        var (sheet, half, end) = (SheetSize(design), design.HalfWidth, design.Front);
        return (position, _) =>
        {
            var roundTheCorner = (half - MathF.Abs(position.X)) * Maths.SmoothStep(end - 2.5f, end - 1, MathF.Abs(position.Z));
            return new Vector2(0.5f + (position.Z + MathF.Sign(position.Z) * roundTheCorner) / sheet.X, 1 - position.Y / sheet.Y);
        };
    }

    static Vector2 SheetSize(CoachDesign design) => new(design.Hull.Length + design.Hull.Width, design.Hull.Height + Headroom);

    static void Factory(Easel easel) => Swept(easel, easel.Design.HouseColors.Main, easel.Design.HouseColors.Accent);

    static void Swept(Easel easel, uint main, uint accent)
    {
        easel.Below(Sweep(0.2f), accent);
        easel.Below(Sweep(0.07f), 0xFFFFFF);
        easel.Below(Sweep(0), main, Darker(main));

        // Low along the nose, then rising ever faster to the windows, and level again across the tail.
        Func<float, float> Sweep(float lift) => t =>
        {
            var rise = Maths.SmoothStep(0.75f, -0.02f, t);
            return Maths.Lerp(0.7f, MathF.Min(easel.Sill - 0.3f, 2.05f), rise * rise) + lift * (0.35f + 0.65f * rise);
        };
    }

    static void Sunset(Easel easel)
    {
        easel.Below(_ => 9, 0xFFC23A, 0xF2622B);
        uint[] bands = [0xFFE9B8, 0xF0452F, 0xC21F4B, 0x6E1B57, 0x2B1642];
        foreach (var (index, color) in bands.Index())
            easel.Below(t =>
                Maths.Lerp(easel.Sill - 0.15f, 1.2f, Maths.SmoothStep(0.3f, 0.62f, t + index * 0.02f)) - index * 0.17f, color);
    }

    static void Riviera(Easel easel)
    {
        easel.Below(_ => 9, 0xF2FBFF, 0xBFE9F7);
        uint[] waves = [0x58CFE0, 0x1AA3CF, 0x0F6DB5, 0x0A3C7D];
        foreach (var (index, color) in waves.Index())
        {
            float Crest(float t) =>
                easel.Sill * (0.8f - index * 0.16f) + 0.2f * MathF.Sin(t * 13 + index * 1.9f) + 0.25f * (0.5f - t);
            easel.Below(t => Crest(t) + 0.035f, 0xFFFFFF);
            easel.Below(Crest, color);
        }
    }

    static void Alpine(Easel easel)
    {
        easel.Below(_ => 9, 0x2F86D6, 0xCDEBFA);
        easel.Disc(0.3f, easel.Sill * 0.76f, 0.36f, 0xFFD257);
        float Peaks(float t) => easel.Sill * (0.5f + 0.42f * Maths.PingPong(t * 11, 1) * (0.7f + 0.3f * MathF.Sin(t * 9)));
        easel.Below(Peaks, 0xFFFFFF);
        easel.Below(t => MathF.Min(Peaks(t), easel.Sill * 0.64f + 0.12f * Maths.PingPong(t * 70, 1)), 0x5D7899, 0x3D5675);
        easel.Below(t => 0.85f + 0.18f * MathF.Sin(t * 10), 0x5DAA4A);
        easel.Below(t => 0.55f + 0.1f * MathF.Sin(t * 7 + 2) + 0.3f * Maths.PingPong(t * 110, 1), 0x1B5E3A);
    }

    static void Midnight(Easel easel)
    {
        easel.Below(_ => 9, 0x1A2140, 0x0B0E1C);
        for (var line = 0; line < 4; line++)
        {
            var (fan, thickness) = (1 - line * 0.24f, 0.09f - line * 0.018f);
            float Curve(float t) => 0.62f + 0.2f * fan + fan * (easel.Sill - 1.05f) * Maths.SmoothStep(0.85f, 0.05f, t);
            easel.Below(t => Curve(t) + thickness * (1.15f - Maths.Clamp01(t)), 0xF3D182, 0xB9862E);
            easel.Below(Curve, 0x121730, 0x0B0E1C);
        }
    }

    static uint Darker(uint rgb) => rgb - (rgb >> 2 & 0x3F3F3F);

    /// <summary>Places along the coach are given as t: 0 at the tail and 1 at the nose.</summary>
    sealed record Easel(SKCanvas Canvas, CoachDesign Design)
    {
        const int Samples = 660;

        public float Sill => Design.Windows.Sill;

        /// <summary>Fills everything under a line, shading toward a second colour at the skirt.</summary>
        public void Below(Func<float, float> heightAt, uint color, uint? footColor = null)
        {
            using var outline = new SKPathBuilder();
            outline.MoveTo(Z(-0.25f), -1);
            for (var i = 0; i <= Samples; i++)
                outline.LineTo(Z(Along(i)), heightAt(Along(i)));
            outline.LineTo(Z(1.25f), -1);

            using var path = outline.Detach();
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, Sill + 0.3f), new SKPoint(0, 0.3f),
                [Solid(color), Solid(footColor ?? color)], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = shader };
            Canvas.DrawPath(path, paint);

            static float Along(int sample) => 1.5f * sample / Samples - 0.25f;
        }

        public void Disc(float t, float y, float radius, uint color)
        {
            using var paint = new SKPaint { IsAntialias = true, Color = Solid(color) };
            Canvas.DrawCircle(Z(t), y, radius, paint);
        }

        float Z(float t) => Design.Rear + Design.Hull.Length * t;

        static SKColor Solid(uint rgb) => new(0xFF000000 | rgb);
    }
}
