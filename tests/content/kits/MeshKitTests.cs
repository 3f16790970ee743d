/*
 * Checks the mesh kit by measuring what it draws instead of comparing stored meshes. Solids are
 * judged by their enclosed volume and their normals, large or parted models by their triangle
 * counts, and corner shading by the vertex colours at two known places.
 */
namespace Coachline.Tests;

public class MeshKitTests
{
    /// <summary>
    /// An L of area 3: a 2 by 1 foot with a 1 by 1 block on it. Drawn as a prism of length 2, it
    /// has the volume 6.
    /// </summary>
    static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// Volumes follow from the shapes: the cone is π·1²·3/3 = π, and the tube is its section π·0.5²
    /// times the half circle π·5, about 12.3.
    /// </summary>
    static readonly Dictionary<string, (Action<MeshKit> Draw, float Volume)> Solids = new()
    {
        ["box"] = (kit => kit.Box(new(1, 2, 3), new(1, 2, 3)), 6),
        ["rounded box"] = (kit => kit.RoundedBox(new(1, 2, 3), new(1, 2, 3), 0.05f, 2), 6),
        ["sphere"] = (kit => kit.Sphere(new(1, 2, 3), 1, 48), 4.19f),
        ["cone"] = (kit => kit.Cylinder(default, new(0, 3, 0), 1, 48, endRadius: 0), MathF.PI),
        ["concave prism"] = (kit => kit.Prism(Ell, 1, 3), 6),
        ["prism drawn backwards"] = (kit => kit.Prism(Ell, 3, 1), 6),
        ["bent tube"] = (kit => kit.Tube(Sections.Arc(default, 5, 0, 180, 32).AtZ(0), 0.5f, 32), 12.3f),
        ["mirrored pair"] = (kit => kit.Mirrored(() => kit.Box(new(2, 0, 0), Vector3.One)), 2),
    };

    /// <summary>
    /// Only names are handed to the theory; the test looks up the delegate and the volume by name.
    /// </summary>
    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_its_faces_and_normals_point_outward(string name)
    {
        var (draw, expected) = Solids[name];
        var mesh = Assert.Single(Model.Draw(draw).Parts).Mesh;

        var volume = 0f;
        foreach (var corners in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            // Not normalised: its length is twice the triangle's area, which the volume sum relies
            // on.
            var front = Vector3.Cross(b - a, c - a);
            // Adds the signed volume of the tetrahedron between the origin and the triangle. Over
            // a closed surface the parts outside the solid cancel, while a solid turned inside out
            // gives a negative sum.
            volume += Vector3.Dot(a, front) / 6;
            Assert.All(corners, corner => Assert.True(Vector3.Dot(mesh.Normals[corner], front) > 0));
        }
        // Leaves 2 % for flat facets and rounded edges, so 6 may come out as 5.88 to 6.12.
        Assert.InRange(volume, expected * 0.98f, expected * 1.02f);
    }

    [Fact]
    public void A_model_too_big_for_one_mesh_is_split_without_losing_a_triangle()
    {
        var model = Model.Draw(kit => kit.Sheet(300, 300, (u, v) => new Vector3(u, 0, -v) * 300));

        Assert.Equal(2, model.Parts.Count);
        Assert.Equal(300 * 300 * 2, model.TriangleCount);
    }

    [Fact]
    public void A_model_parted_by_place_keeps_each_triangle_once_with_only_the_vertices_of_its_piece()
    {
        var coat = new Material { Name = "Coat" };
        var model = Model.Draw(kit =>
            kit.Mirrored(() => kit.Box(new(2, 0, 0), Vector3.One)).Use(coat).Box(new(2, 0, 0), Vector3.One));

        var pieces = model.Parted(2, place => place.X < 0 ? 0 : 1);
        Assert.Equal(2, pieces.Length);
        var (left, right) = (pieces[0], pieces[1]);

        Assert.Equal(model.TriangleCount, left.TriangleCount + right.TriangleCount);
        // Three equal boxes were drawn, one on the left and two on the right, so the left piece
        // holds a third.
        Assert.Equal(model.TriangleCount / 3, left.TriangleCount);
        Assert.Single(left.Parts);
        Assert.Equal(2, right.Parts.Count);
        // Four corners on each of six faces make 24 vertices; more would mean that vertices of
        // another box came along.
        Assert.All(left.Parts, part => Assert.True(part.Mesh.Bounds.Max.X < 0 && part.Mesh.VertexCount <= 24));
        Assert.All(right.Parts, part => Assert.True(part.Mesh.Bounds.Min.X > 0));
        Assert.Contains(right.Parts, part => part.Material == coat);
    }

    [Fact]
    public void Corner_shading_darkens_a_floor_only_beside_the_wall()
    {
        var mesh = Model.Draw(kit => kit
            .Sheet(20, 2, (u, v) => new(u * 4, 0, 1 - 2 * v)).Box(new(-0.1f, 1, 0), new(0.1f, 2, 2))
            .ShadeCorners(0.5f)).Parts[0].Mesh;

        // Needs a vertex at exactly this place: 20 columns over 4 m put one at x 2, and two rows
        // put one at z 0.
        uint RedAt(float x) => mesh.Colors[Array.IndexOf(mesh.Positions, new Vector3(x, 0, 0))] & 0xFF;
        Assert.True(RedAt(0) < 230);
        Assert.Equal(255u, RedAt(2));
    }
}
