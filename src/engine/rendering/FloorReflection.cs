/*
 * Mirrors nearby renderers through a pool of images. Wake hangs a child node scaled by -1 in Y
 * under the component's node; AfterFrame then picks the sources, grows the pool to match and has
 * Follow copy each source to the image of the same index. Only that child node does the flipping.
 */
namespace Coachline.Engine;

/// <summary>
/// Draws whatever stands near its node again upside down, to be seen through a transparent floor at the node's height.
/// </summary>
public sealed class FloorReflection : Component
{
    /// <summary>Glass would be sorted against the floor, so its image is solid.</summary>
    static readonly Material GlassImage = new() { Name = "GlassImage", Color = Color.Hex(0x101820) };

    readonly List<MeshRenderer> sources = [];
    readonly List<MeshRenderer> images = [];
    Node underworld = null!;

    /// <summary>Metres from the node.</summary>
    public float Reach { get; init; } = 10;

    protected override void Wake() => Node.Containing(underworld = new Node("Images").Scaled(1, -1, 1));

    protected override void AfterFrame()
    {
        // Collected before any image is made, since an enabled MeshRenderer adds itself to the
        // very collection walked here.
        sources.Clear();
        foreach (var renderer in RenderWorld.Current.Renderers)
            if (IsReflected(renderer))
                sources.Add(renderer);

        while (images.Count < sources.Count)
        {
            images.Add(new MeshRenderer { CastsShadows = false });
            underworld.Containing(new Node("Image").With(images[^1]));
        }

        Matrix4x4.Invert(Node.WorldMatrix, out var toFloor);
        // The pool never shrinks: with 5 images and 3 sources, the last two are switched off and
        // kept for later.
        for (var i = 0; i < images.Count; i++)
        {
            images[i].Enabled = i < sources.Count;
            if (i < sources.Count)
                Follow(images[i], sources[i], toFloor);
        }
    }

    /// <summary>
    /// Images hang below Node, so IsWithin also keeps them from being mirrored in turn.
    /// </summary>
    bool IsReflected(MeshRenderer renderer) =>
        (!renderer.Material.IsBlended || renderer.Material.IsTinted)
        && Vector3.Distance(renderer.Node.Position, Node.Position) < Reach && !renderer.Node.IsWithin(Node);

    static void Follow(MeshRenderer image, MeshRenderer source, in Matrix4x4 toFloor)
    {
        (image.Mesh, image.Material, image.Tint) =
            (source.Mesh, source.Material.IsBlended ? GlassImage : source.Material, source.Tint);
        // A source 2 m above the node gets Y = 2 here, which the parent's flip shows at -2.
        Matrix4x4.Decompose(source.Node.WorldMatrix * toFloor, out var scale, out var rotation, out var position);
        (image.Node.LocalPosition, image.Node.LocalRotation, image.Node.LocalScale) = (position, rotation, scale);
    }
}
