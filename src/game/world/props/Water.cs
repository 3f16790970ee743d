namespace Coachline.Game;

/// <summary>Two layers of ripples that drift across each other: one on its node, one on its first child.</summary>
public sealed class Water : Component
{
    /// <summary>Repeats of the texture a second, for each unit of a scroll vector.</summary>
    const float ScrollRate = 0.05f;

    public Color colorTopLayer = Color.White;
    public Vector2 scrollTop = new(-0.5f, 0.5f);
    public Vector2 tilingTop = new(7, 7);
    public Color colortBottomLayer = Color.White;
    public Vector2 scrollBottom = new(-0.5f, -0.5f);
    public Vector2 tilingBottom = new(6, 6);

    Material top = null!;
    Material bottom = null!;

    protected override void Wake()
    {
        bottom = OwnMaterial(Node, colortBottomLayer, tilingBottom);
        top = OwnMaterial(Node.Children[0], colorTopLayer, tilingTop);
    }

    protected override void Frame() =>
        (bottom.Offset, top.Offset) = (scrollBottom * (ScrollRate * Time.Now), scrollTop * (ScrollRate * Time.Now));

    static Material OwnMaterial(Node layer, Color color, Vector2 tiling)
    {
        var renderer = layer.Require<MeshRenderer>();
        renderer.Material = renderer.Material.Copy();
        (renderer.Material.Color, renderer.Material.Tiling) = (color, tiling);
        return renderer.Material;
    }
}
