namespace Coachline.Desktop;

/// <summary>Fills what no solid thing covers with the sky.</summary>
sealed class SkyPass(GpuStore store)
{
    const int NoiseSize = 1024;

    /// <summary>How far into the night the moon and the stars begin to show.</summary>
    const float FirstStars = 0.8f;

    /// <summary>Widths of the noise that the clouds cross in a second.</summary>
    static readonly Vector2 Wind = new(0.0009f, 0.0005f);

    /// <summary>Texels from a spot of cloud to the one whose thickness shades it.</summary>
    static readonly (int X, int Y) ShadeStep = (3, 9);

    static readonly Texture Clouds = Texture.FromBytes(NoiseSize, NoiseSize, repeats: true, () =>
    {
        var (clouds, ridges) = (Field(cells: 8, octaves: 6, seed: 1), Field(cells: 5, octaves: 6, seed: 3));
        return (x, y) => new Color(
            clouds[y][x], clouds[(y + ShadeStep.Y) % NoiseSize][(x + ShadeStep.X) % NoiseSize], ridges[y][x], ridges[x][y]);
    });

    readonly ShaderFamily<Contents> programs = new("screen.vert", "sky.frag");
    readonly VertexBuffer empty = new();

    [Flags]
    enum Contents { None = 0, Open = 1, Starry = 2 }

    /// <summary>Works the noise out on other threads, long before the first open sky.</summary>
    public static void Prepare(GpuStore store)
    {
        if (!store.Holds(Clouds))
            Task.Run(Clouds.PaintAhead);
    }

    public void Draw(in Viewpoint view, in SceneConstants scene, Sky? sky)
    {
        Matrix4x4.Invert(view.ViewProjection, out var toWorld);
        var topLeft = Ray(toWorld, -1, 1);
        var rows = new Rows { TopLeft = topLeft, Across = Ray(toWorld, 1, 1) - topLeft, Down = Ray(toWorld, -1, -1) - topLeft };
        var starlight = Maths.InverseLerp(FirstStars, 1, sky?.lighting.Night ?? 0);
        if (sky is not null)
        {
            rows.ToMoon = new Vector4(sky.MoonDirection, sky.Clarity);
            rows.CloudLight = sky.CloudLight.WithAlpha(sky.CloudOpacity * (1 - 0.9f * sky.Fogginess)).ToVector();
            rows.CloudShade = sky.CloudShade.WithAlpha(sky.CloudCoverage).ToVector();
            // Rain and overcast hide the far mountains as fog does, or their dark ridge reads as the foot of the cloud.
            var ridges = Maths.Clamp01(1 - 2.2f * sky.Fogginess) * (0.1f + 0.9f * sky.Clarity * sky.Clarity);
            rows.Drift = new Vector4(Wind * Time.Now, ridges, starlight);
        }

        store.Bind(sky is null ? Texture.White : Clouds, TextureSlot.ColorMap);
        var program = programs[sky is null ? Contents.None : starlight > 0 ? Contents.Open | Contents.Starry : Contents.Open];
        program.SetScene(scene);
        program.Use(rows);
        Pipeline.CoverPicture(empty);
    }

    static float[][] Field(int cells, int octaves, int seed)
    {
        var rows = new float[NoiseSize][];
        Parallel.For(0, NoiseSize, y =>
        {
            rows[y] = new float[NoiseSize];
            for (var x = 0; x < NoiseSize; x++)
                rows[y][x] = Noise.Tiling(new Vector2(x, y) / NoiseSize, cells, octaves, seed);
        });
        return rows;
    }

    static Vector4 Ray(in Matrix4x4 toWorld, float x, float y)
    {
        var point = Vector4.Transform(new Vector4(x, y, 0, 1), toWorld);
        return point / point.W;
    }

    /// <summary>The rows that "sky.frag" reads.</summary>
    struct Rows
    {
        public Vector4 TopLeft, Across, Down, ToMoon, CloudLight, CloudShade, Drift;
    }
}
