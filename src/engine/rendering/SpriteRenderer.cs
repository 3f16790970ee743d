namespace Coachline.Engine;

/// <summary>A picture in the world, in a square of metres around its node. It faces -Z, like <see cref="Mesh.Quad"/>.</summary>
public sealed class SpriteRenderer(float size) : Component
{
    [NotCopied] MeshRenderer? renderer;

    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    /// <summary>Shines whatever the light, as a display does.</summary>
    public bool Glows { get; init; }

    protected override void Wake()
    {
        var material = new Material { Name = "Sprite", Surface = Surface.Cutout, Unlit = Glows, DepthBias = 2 };
        renderer = new MeshRenderer(Mesh.Quad, material) { CastsShadows = false };
        new Node("Picture").Scaled(size).OnLayer(Node.Layer).With(renderer).SetParent(Node);
        Show();
    }

    void Show()
    {
        renderer?.Material.Texture = Sprite?.Texture;
        renderer?.Enabled = Sprite != null;
    }
}
