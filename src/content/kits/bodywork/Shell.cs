namespace Coachline.Content;

/// <summary>
/// A curved skin that is worked like sheet metal: outlines from a drawing are projected on it, to be cut out, coated anew or
/// laid over it. Every piece keeps the normals of the whole, so reflections run unbroken across seams.
/// </summary>
public sealed partial class Shell
{
    /// <summary>Metres between overlays: enough for the depth buffer at 150 m.</summary>
    const float LayerHeight = 0.005f;

    /// <summary>An overlay this high shows its edge, so it is given one.</summary>
    const int FirstWalledLayer = 4;

    // How dark glass is shaded from its foot to its top edge.
    const float SheenFoot = 0.8f, SheenRise = 1.7f;

    List<Facet> facets;

    public Shell() => facets = [];

    Shell(IEnumerable<Facet> facets) => this.facets = [.. facets];

    public bool IsEmpty => facets.Count == 0;

    /// <summary>A skin over rings that run clockwise from above, listed from the bottom up.</summary>
    public static Shell Over(IReadOnlyList<Vector3[]> rings, Coat coat)
    {
        var around = rings[0].Length;
        var normals = new Vector3[rings.Count, around];
        var quads = (from row in Enumerable.Range(0, rings.Count - 1)
                     from column in Enumerable.Range(0, around)
                     let next = (column + 1) % around
                     select new (int Row, int Column)[] { (row, column), (row, next), (row + 1, next), (row + 1, column) })
                         .ToList();

        // Weighting by area keeps a long flank flat right up to its corner.
        foreach (var quad in quads)
            foreach (var (row, column) in quad)
                normals[row, column] += Vector3.Cross(At(quad[2]) - At(quad[0]), At(quad[3]) - At(quad[1]));

        return new Shell(quads
            .Select(quad => Array.ConvertAll(quad, at => new Corner(At(at), Vector3.Normalize(normals[at.Row, at.Column]))))
            .SelectMany(Flatten).Select(corners => new Facet(corners, coat, Normal(corners)))
            .Where(facet => facet.Normal != default));

        Vector3 At((int Row, int Column) at) => rings[at.Row][at.Column];

        static Vector3 Normal(Corner[] corners) => Triangulation.Normal(Array.ConvertAll(corners, corner => corner.Position));

        static Corner[][] Flatten(Corner[] q) =>
            MathF.Abs(Vector3.Dot(Normal(q), q[1].Position - q[0].Position)) < 1e-4f ? [q]
            : q[0].Position.X + q[1].Position.X > 0 ? [[q[0], q[1], q[2]], [q[0], q[2], q[3]]]
            : [[q[0], q[1], q[3]], [q[1], q[2], q[3]]];
    }

    public Shell Add(Shell other)
    {
        facets.AddRange(other.facets);
        return this;
    }

    /// <summary>Takes out all that lies within the outline, overlays included, and answers it.</summary>
    public Shell Cut(Elevation view, Vector2[] outline)
    {
        (var inside, facets) = Divide(facets, view, outline, _ => true);
        return new Shell(inside);
    }

    public void StripOverlays(Elevation view, Vector2[] outline) =>
        facets = Divide(facets, view, outline, facet => facet.IsOverlay).Outside;

    /// <summary>
    /// Gives the skin within the outline another coat, everywhere or only where <paramref name="replaces"/> agrees.
    /// </summary>
    public Shell Recoat(Elevation view, Vector2[] outline, Coat coat, Func<Coat, bool>? replaces = null)
    {
        (var inside, facets) = Divide(facets, view, outline,
            facet => !facet.IsOverlay && facet.Coat != coat && replaces?.Invoke(facet.Coat) != false);
        facets.AddRange(inside.Select(facet => facet with { Coat = coat }));
        return this;
    }

    /// <summary>A copy of the skin within the outline, standing so many layers proud of it.</summary>
    public Shell Patch(Elevation view, Vector2[] outline, Coat coat, int layer = 1)
    {
        var lift = layer * LayerHeight;
        var pieces = Divide(facets, view, outline, facet => !facet.IsOverlay).Inside;
        var patch = new Shell(pieces.Select(piece =>
            new Facet(Array.ConvertAll(piece.Corners, corner => corner.Lifted(lift)), coat, piece.Normal, IsOverlay: true)));
        if (layer >= FirstWalledLayer)
            patch.facets.AddRange(pieces.SelectMany(Walls));
        return patch;

        IEnumerable<Facet> Walls(Facet piece) =>
            from i in Enumerable.Range(0, piece.Corners.Length)
            let a = piece.Corners[i]
            let b = piece.Corners[(i + 1) % piece.Corners.Length]
            where LiesOn(outline, Project(view, (a.Position + b.Position) / 2))
            let outward = Vector3.Cross(b.Position - a.Position, piece.Normal).Normalized()
            select new Facet(Array.ConvertAll([a, b, b.Lifted(lift), a.Lifted(lift)], corner => corner with { Normal = outward }),
                coat, piece.Normal, IsOverlay: true);
    }

    /// <summary>The skin where a point of the drawing falls on it; from <see cref="Elevation.Sides"/>, on the right.</summary>
    public (Vector3 Position, Vector3 Normal) Find(Elevation view, float x, float y)
    {
        var spot = Sections.Rectangle(0.004f, 0.004f).Moved(x, y);
        var found = Divide(facets, view == Elevation.Sides ? Elevation.Right : view, spot, facet => !facet.IsOverlay).Inside;
        return found is [{ Corners: [var corner, ..] }, ..]
            ? (corner.Position, corner.Normal)
            : throw new ArgumentException($"There is no skin at {x}, {y} in the {view} elevation.");
    }

    /// <summary>The inside of all that is not glass.</summary>
    public Shell Lining(Func<Coat, Coat> coatBehind) => new(
        from facet in facets
        where !facet.IsOverlay && !facet.Coat.IsGlass
        let corners = Enumerable.Reverse(facet.Corners).Select(at => at.Lifted(-LayerHeight) with { Normal = -at.Normal })
        select new Facet([.. corners], coatBehind(facet.Coat), -facet.Normal));

    /// <summary>A copy in which each coat is swapped for another, or left out for null.</summary>
    public Shell Recoated(Func<Coat, Coat?> swap) =>
        new(from facet in facets let coat = swap(facet.Coat) where coat is not null select facet with { Coat = coat });

    public void Draw(MeshKit kit)
    {
        foreach (var coated in facets.GroupBy(facet => facet.Coat))
        {
            kit.Coat(coated.Key);
            var sheen = coated.Key == Coat.SolidGlass ? Sheen(coated) : null;
            var made = new Dictionary<Corner, int>();
            foreach (var facet in coated)
            {
                var indices = Array.ConvertAll(facet.Corners, corner =>
                    made.TryGetValue(corner, out var index)
                        ? index
                        : made[corner] = AddVertex(kit, corner, sheen?.Invoke(corner.Position.Y) ?? Color.White));
                for (var i = 2; i < indices.Length; i++)
                    kit.Connect(indices[0], indices[i - 1], indices[i]);
            }
        }
    }

    static int AddVertex(MeshKit kit, Corner corner, Color tint)
    {
        var tinted = kit.TintAt;
        kit.TintAt = (at, normal) => (tinted?.Invoke(at, normal) ?? Color.White) * tint;
        var index = kit.AddVertex(corner.Position, corner.Normal);
        kit.TintAt = tinted;
        return index;
    }

    /// <summary>
    /// Glass without a cabin behind it brightens toward its top edge, as the sky it mirrors pales toward the horizon seen in
    /// it, so that it reads as glass rather than as dark paint.
    /// </summary>
    static Func<float, Color> Sheen(IEnumerable<Facet> glass)
    {
        var heights = glass.SelectMany(facet => facet.Corners).Select(corner => corner.Position.Y).ToArray();
        var (low, high) = (heights.Min(), heights.Max());
        return y =>
        {
            var up = Maths.InverseLerp(low, high, y);
            return Color.White.Shade(SheenFoot + SheenRise * up * up);
        };
    }

    readonly record struct Corner(Vector3 Position, Vector3 Normal)
    {
        public Corner Lifted(float height) => this with { Position = Position + Normal * height };
    }

    /// <summary>A flat, convex piece of skin.</summary>
    sealed record Facet(Corner[] Corners, Coat Coat, Vector3 Normal, bool IsOverlay = false);
}
