namespace Coachline.Desktop;

/// <summary>A lightmap as it lies in the world: two rows that take a position relative to the eye to its U and V.</summary>
readonly record struct PlacedLightmap(int Index, Vector4 ToU, Vector4 ToV, float GroundHeight);

/// <summary>Finds the lightmap of a baked renderer, or the one that a moving thing stands on.</summary>
sealed class LightmapFinder
{
    readonly List<PlacedLightmap> placed = [];
    Vector3 eye;

    public void Gather(RenderWorld world, Vector3 viewer)
    {
        eye = viewer;
        placed.Clear();
        foreach (var renderer in world.Renderers)
        {
            if ((uint)renderer.LightmapIndex < world.Lightmaps.Count && Baked(renderer.LightmapIndex) is null)
                placed.Add(Place(renderer));
        }
    }

    public PlacedLightmap? Baked(int index)
    {
        foreach (var lightmap in placed)
        {
            if (lightmap.Index == index)
                return lightmap;
        }
        return null;
    }

    /// <summary>Where lightmaps overlap, the one whose middle is nearest.</summary>
    public PlacedLightmap? Under(Vector3 position)
    {
        var place = new Vector4(position - eye, 1);
        (PlacedLightmap? Lightmap, float Offset) best = (null, 0.5f);
        foreach (var lightmap in placed)
        {
            var offset =
                MathF.Max(MathF.Abs(Vector4.Dot(place, lightmap.ToU) - 0.5f), MathF.Abs(Vector4.Dot(place, lightmap.ToV) - 0.5f));
            if (offset <= best.Offset)
                best = (lightmap, offset);
        }
        return best.Lightmap;
    }

    PlacedLightmap Place(MeshRenderer renderer)
    {
        var model = renderer.Node.WorldMatrix;
        model.Translation -= eye;
        Matrix4x4.Invert(model, out var inverse);
        var (toLocal, mapping) = (Matrix4x4.Transpose(inverse), renderer.LightmapScaleOffset);
        return new PlacedLightmap(
            renderer.LightmapIndex,
            toLocal.X * mapping.X + Vector4.UnitW * mapping.Z,
            toLocal.Z * mapping.Y + Vector4.UnitW * mapping.W,
            model.Translation.Y);
    }
}
