/*
 * Darkens vertices already in the batches by scaling their stored colours. ShadeGround and
 * ShadeCorners each supply a brightness function to Shade, which applies it to every batch whose
 * material is not unlit. Effects multiply when calls are chained, and vertices added later stay
 * untouched, so shading belongs after the drawing it is meant for.
 */
namespace Coachline.Content;

public sealed partial class MeshKit
{
    const int OcclusionSteps = 5;
    const int MaxOcclusionCells = 160;

    /// <summary>Darkens all that is drawn so far toward y = 0, which seats a thing on the ground at no cost.</summary>
    public MeshKit ShadeGround(float height, float strength = 0.35f) =>
        Shade((position, _) => 1 - strength * (1 - Maths.SmoothStep(0, height, position.Y)));

    /// <summary>
    /// Darkens the vertices drawn so far that have solid faces within <paramref name="reach"/> in front of them.
    /// </summary>
    public MeshKit ShadeCorners(float reach, float strength = 0.5f)
    {
        var bounds = batches.SelectMany(each => each.Vertices).Aggregate(Bounds.Empty, (box, v) => box.Including(v.Position));
        var longest = MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z));
        // The cap on cells outweighs reach on large meshes: at 100 m long with a reach of 0.5,
        // cells are 0.625 rather than 0.1, so rays look about 3 m ahead.
        var cell = MathF.Max(reach / OcclusionSteps, longest / MaxOcclusionCells);
        var extent = bounds.Size / cell + Vector3.One;
        var solid = new bool[(int)extent.X + 1, (int)extent.Y + 1, (int)extent.Z + 1];
        // Blended faces hide nothing, though their own vertices can still be darkened.
        foreach (var each in batches.Where(each => !each.Material.IsBlended))
            for (var i = 0; i < each.Indices.Count; i += 3)
                Fill(Corner(each, i), Corner(each, i + 1), Corner(each, i + 2));

        // Each ray has unit length, as 0.8² + 0.6² = 1, and leans about 53° from the normal.
        var fan = Array.ConvertAll(Sections.Circle(0.8f, 8), around => new Vector3(around, 0.6f));
        return Shade((position, normal) =>
        {
            // With a unit normal, the first sample stands 1.2 + 0.6 = 1.8 cells off the vertex's
            // plane, more than a cell's diagonal of 1.73, so a flat face does not hide itself.
            var (start, turn, hidden) = (InCells(position) + normal * 1.2f, Rotations.Look(normal), 0f);
            foreach (var ray in fan)
                hidden += Blocked(start, turn.Rotate(ray));
            return 1 - strength * hidden / fan.Length;
        });

        Vector3 InCells(Vector3 position) => (position - bounds.Min) / cell;

        Vector3 Corner(Batch each, int index) => InCells(each.Vertices[each.Indices[index]].Position);

        void Fill(Vector3 a, Vector3 b, Vector3 c)
        {
            // Samples along a side lie less than a cell apart, and the shrinking column limit
            // keeps them within the triangle.
            var (rows, columns) = ((int)(Vector3.Distance(a, b) * 1.5f) + 1, (int)(Vector3.Distance(a, c) * 1.5f) + 1);
            for (var row = 0; row <= rows; row++)
                for (var column = 0; column <= columns * (rows - row) / rows; column++)
                {
                    var p = a + (b - a) * row / rows + (c - a) * column / columns;
                    solid[(int)p.X, (int)p.Y, (int)p.Z] = true;
                }
        }

        float Blocked(Vector3 start, Vector3 direction)
        {
            for (var step = 1; step <= OcclusionSteps; step++)
            {
                var p = start + direction * step;
                // The nearest hit decides: it weighs 1 at the first step and 3/7 at the fifth.
                if (Vector3.Clamp(p, Vector3.Zero, extent) == p && solid[(int)p.X, (int)p.Y, (int)p.Z])
                    return 1 - (step - 1f) / (OcclusionSteps + 2);
            }
            return 0;
        }
    }

    /// <summary>Scales the colour of all that is drawn so far, from each vertex's position and normal.</summary>
    public MeshKit Shade(Func<Vector3, Vector3, float> brightnessAt)
    {
        foreach (var each in batches.Where(each => !each.Material.Unlit))
            foreach (ref var vertex in each.Span)
                vertex.Color = Unpack(vertex.Color).Shade(brightnessAt(vertex.Position, vertex.Normal)).Pack();
        return this;
    }
}
