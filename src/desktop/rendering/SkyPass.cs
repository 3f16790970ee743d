namespace Coachline.Desktop;

/// <summary>Fills what no solid thing covers with the sky.</summary>
sealed class SkyPass(GpuStore store)
{
    const int NoiseSize = 512;

    /// <summary>Widths of the noise that the clouds cross in a second.</summary>
    static readonly Vector2 Wind = new(0.0009f, 0.0005f);

    static readonly Texture Noise = Texture.FromBytes(NoiseSize, NoiseSize, repeats: true, () => (x, y) =>
    {
        var place = new Vector2(x, y) / NoiseSize;
        return new Color(Clouds(place), Clouds(place - new Vector2(0.004f, 0.009f)), Engine.Noise.Tiling(place, 5, 6, seed: 3));
    });

    readonly ShaderProgram program = new("screen.vert", "sky.frag");
    readonly VertexBuffer empty = new();

    public void Draw(in Viewpoint view, in SceneConstants scene, Sky? sky)
    {
        Matrix4x4.Invert(view.ViewProjection, out var toWorld);
        var topLeft = Ray(toWorld, -1, 1);
        var rows = new Rows { TopLeft = topLeft, Across = Ray(toWorld, 1, 1) - topLeft, Down = Ray(toWorld, -1, -1) - topLeft };
        if (sky is not null)
        {
            rows.ToMoon = new Vector4(sky.MoonDirection, sky.Clarity);
            rows.CloudLight = sky.CloudLight.WithAlpha(sky.CloudOpacity * (1 - 0.9f * sky.Fogginess)).ToVector();
            rows.CloudShade = sky.CloudShade.WithAlpha(sky.CloudCoverage).ToVector();
            rows.Drift = new Vector4(Wind * Time.Now, Maths.Clamp01(1 - 2.2f * sky.Fogginess), 1);
        }

        store.Bind(sky is null ? Texture.White : Noise, TextureSlot.ColorMap);
        program.SetScene(scene);
        program.Use(rows);
        Pipeline.CoverPicture(empty);
    }

    static float Clouds(Vector2 place) => Engine.Noise.Tiling(place, 6, 6, seed: 1);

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
