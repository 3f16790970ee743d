namespace Coachline.Engine;

/// <summary>Draws a mesh with one material at its node.</summary>
public sealed class MeshRenderer(Mesh? mesh = null, Material? material = null) : Component
{
    [NotCopied] Mesh? placedMesh;
    [NotCopied] int placedVersion;
    [NotCopied] Bounds placedBounds;

    public Mesh? Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material ?? Material.Plain;

    /// <summary>Multiplies the material's colour for this renderer alone.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool CastsShadows { get; set; } = true;

    /// <summary>Metres from the camera beyond which it is left out.</summary>
    public float DrawDistance { get; set; } = float.MaxValue;

    /// <summary>Metres from the camera within which it is left out, for a simple stand-in of a detailed model.</summary>
    public float DrawFromDistance { get; set; }

    /// <summary>
    /// Which of <see cref="RenderWorld.Lightmaps"/> lights it; with -1 it takes the lamp light of the ground below.
    /// </summary>
    public int LightmapIndex { get; set; } = -1;

    /// <summary>Takes the mesh's own X and Z to the lightmap: scaled by X and Y, then moved by Z and W.</summary>
    public Vector4 LightmapScaleOffset { get; set; }

    public Bounds WorldBounds
    {
        get
        {
            if (Mesh is null)
                return Bounds.Empty;

            if (placedMesh != Mesh || placedVersion != Node.TransformVersion)
                (placedMesh, placedVersion, placedBounds) =
                    (Mesh, Node.TransformVersion, Mesh.Bounds.Transformed(Node.WorldMatrix));
            return placedBounds;
        }
    }

    protected override void OnEnabled() => RenderWorld.Current.Renderers.Add(this);

    protected override void OnDisabled() => RenderWorld.Current.Renderers.Remove(this);
}
