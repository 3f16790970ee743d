using System.Runtime.InteropServices;

namespace Coachline.Engine;

/// <summary>One renderer in view, and which of the list's index ranges are its own.</summary>
public readonly record struct DrawItem(MeshRenderer Renderer, float Order, int FirstRange, int RangeCount) : IComparable<DrawItem>
{
    public int CompareTo(DrawItem other) => Order.CompareTo(other.Order);
}

/// <summary>
/// What a viewpoint sees, in the order to draw it: solid things from near to far, then blended things from far to near.
/// </summary>
public sealed class DrawList
{
    /// <summary>Decals lie flat on solid things, so they come before all else that is blended.</summary>
    const float DecalOrder = -1e5f;

    const float GroundOrder = 1e4f;

    readonly List<DrawItem> solid = [];
    readonly List<DrawItem> blended = [];
    readonly List<IndexRange> ranges = [];

    public ReadOnlySpan<DrawItem> Solid => CollectionsMarshal.AsSpan(solid);
    public ReadOnlySpan<DrawItem> Blended => CollectionsMarshal.AsSpan(blended);
    public int Triangles { get; private set; }

    /// <summary>Stretches of the mesh's <see cref="MeshClusters.Indices"/>.</summary>
    public ReadOnlySpan<IndexRange> RangesOf(DrawItem item) =>
        CollectionsMarshal.AsSpan(ranges).Slice(item.FirstRange, item.RangeCount);

    public void Collect(RenderWorld world, in Viewpoint view)
    {
        solid.Clear();
        blended.Clear();
        ranges.Clear();
        Triangles = 0;
        var isDark = world.Lighting.Night > 0;
        foreach (var renderer in world.Renderers)
        {
            var material = renderer.Material;
            if (renderer.Mesh is not { TriangleCount: > 0 } || (view.LayerMask >> renderer.Node.Layer & 1) == 0)
                continue;
            if (view.OnlyShadowCasters && (!renderer.CastsShadows || !material.BlocksSunlight))
                continue;
            if (material.IsBlended && material.Color.A * renderer.Tint.A <= 0)
                continue;
            if (isDark || material is not { Surface: Surface.Additive, EmitsOnlyAtNight: true })
                Consider(renderer, view);
        }
        CollectionsMarshal.AsSpan(solid).Sort();
        CollectionsMarshal.AsSpan(blended).Sort();
    }

    void Consider(MeshRenderer renderer, in Viewpoint view)
    {
        var (bounds, material) = (renderer.WorldBounds, renderer.Material);
        var (distance, size) = (view.DistanceTo(bounds), bounds.Size.Length());
        if (distance > renderer.DrawDistance || distance < renderer.DrawFromDistance)
            return;
        if (!view.Resolves(size, distance) || !view.Sees(bounds, material.Bends))
            return;

        var first = ranges.Count;
        AddRanges(renderer, view);
        if (ranges.Count == first)
            return;

        // The ground touches the camera, yet lies behind nearly everything else.
        var isGround = material is { Weathers: true, DepthBias: 0, Surface: Surface.Opaque };
        var order = !material.IsBlended
            ? distance + 0.1f * size + (isGround ? GroundOrder : 0)
            : material.DrawsLast ? 0
            : material.DepthBias > 0 ? DecalOrder + material.DepthBias
            : -Vector3.Distance(bounds.Center, view.Eye);
        (material.IsBlended ? blended : solid).Add(new DrawItem(renderer, order, first, ranges.Count - first));
    }

    /// <summary>
    /// The rows of a long mesh's clusters go from the eye's end: a solid thing's nearest first, so that the rasteriser need not
    /// shade what they hide, and a blended thing's farthest first.
    /// </summary>
    void AddRanges(MeshRenderer renderer, in Viewpoint view)
    {
        var (first, clusters, sight) = (ranges.Count, MeshClusters.Of(renderer.Mesh!).Clusters, view);
        if (clusters.Length == 1)
        {
            Take(clusters[0].Range);
            return;
        }

        var placement = renderer.Node.WorldMatrix;
        var scale = MathF.Max(1, placement.X.AsVector3().Length());
        var eyeAtEnd = Vector3.Dot(view.Eye - renderer.WorldBounds.Center, placement.Z.AsVector3()) > 0;
        if (eyeAtEnd == renderer.Material.IsBlended)
        {
            foreach (var cluster in clusters)
                Add(cluster);
            return;
        }

        for (var end = clusters.Length; end > 0;)
        {
            var start = end - 1;
            while (start > 0 && clusters[start - 1].Row == clusters[end - 1].Row)
                start--;
            for (var i = start; i < end; i++)
                Add(clusters[i]);
            end = start;
        }

        void Add(in MeshCluster cluster)
        {
            var bounds = cluster.Bounds.Transformed(placement);
            var distance = sight.DistanceTo(bounds);
            if (distance <= renderer.DrawDistance && sight.Resolves(cluster.Detail * scale, distance)
                && sight.Sees(bounds, renderer.Material.Bends))
                Take(cluster.Range);
        }

        void Take(IndexRange range)
        {
            Triangles += range.Count / 3;
            if (ranges.Count > first && ranges[^1] is var last && last.Start + last.Count == range.Start)
                ranges[^1] = last with { Count = last.Count + range.Count };
            else
                ranges.Add(range);
        }
    }
}
