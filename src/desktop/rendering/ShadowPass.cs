/*
 * Renders depth from the sun's view into a square map, and writes into the scene's constants the
 * matrix and texel size for looking shadows up. Draw must therefore run before those constants
 * reach a surface program. Bind then offers the latest map for reading.
 */
namespace Coachline.Desktop;

/// <summary>Draws the depth of the world near the camera as the sun sees it.</summary>
sealed class ShadowPass(GpuStore store)
{
    /// <summary>
    /// Takes clip space from -1..1 to 0..1 on each axis: -1 * 0.5 + 0.5 = 0, and 1 * 0.5 + 0.5 = 1.
    /// </summary>
    static readonly Matrix4x4 ClipToTexture = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f);

    readonly ShaderProgram solid = new("shadow.vert", "shadow.frag");
    readonly ShaderProgram cutout = new("shadow.vert", "shadow.frag", "CUTOUT");
    readonly RangeDrawer drawer = new();
    readonly DrawList list = new();
    /// <summary>
    /// Starts as a single texel, so Bind has a texture to offer even when a picture skips Draw.
    /// </summary>
    RenderTarget? map = new(1, 1, TargetKind.ShadowDepth);

    public void Bind() => map!.Bind(TextureSlot.ShadowMap);

    /// <summary>Also tells the scene's constants how to read the map.</summary>
    public void Draw(Camera camera, Vector3 sunlight, int texels, ref SceneConstants scene)
    {
        var world = RenderWorld.Current;
        var view = Viewpoint.OfSun(camera, sunlight, world.Lighting.ShadowDistance, texels);
        var toClip = view.ViewProjection * SceneConstants.ToOpenGl;
        scene.ToShadowMap = toClip * ClipToTexture;
        scene.ToLight.W = view.TexelSize;

        list.Collect(world, view);
        RenderTarget.Ensure(ref map, texels, texels, TargetKind.ShadowDepth).Begin();
        Pipeline.Solid();
        Gl.Clear(color: false);
        Gl.SetDepthOffset(1.6f, 600);
        foreach (var item in list.Solid)
        {
            var (material, model) = (item.Renderer.Material, item.Renderer.Node.WorldMatrix);
            model.Translation -= view.Eye;
            var cuts = material is { Surface: Surface.Cutout, Texture: not null };
            if (cuts)
                store.Bind(material.Texture!, TextureSlot.ColorMap, Texture.White);
            var tiling = new Vector4(material.Tiling, material.Offset.X, material.Offset.Y);
            (cuts ? cutout : solid).Use(new Rows(model * toClip, tiling));
            // A negative determinant means a mirroring scale, which reverses the winding of the
            // triangles.
            Pipeline.Faces(material.TwoSided, mirrored: model.GetDeterminant() < 0);
            store.Bind(item.Renderer.Mesh!);
            drawer.Draw(list.RangesOf(item));
        }
        // The offset would otherwise carry over to whatever is drawn next.
        Gl.SetDepthOffset(0, 0);
    }

    readonly record struct Rows(Matrix4x4 ToShadowMap, Vector4 Tiling);
}
