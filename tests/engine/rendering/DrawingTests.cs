/*
 * Checks what gets drawn, in which order and from which data: culling, sorting, merging of static
 * pieces, baked lightmaps, particles and the redrawing of still views. Most tests build a scene
 * and let Collect, or TestDrawing.SeenBy with a camera of their own, return the DrawList, whose
 * items and triangle counts they compare. The merging and baking tests inspect the resulting
 * meshes and textures directly. The Crate model is shared by the tests, and its triangle count
 * serves as the measure in several of them.
 */
namespace Coachline.Tests;

public class DrawingTests
{
    static readonly Model Crate = Model.Draw(kit => kit.Box(Vector3.Zero, new Vector3(4)));

    /// <summary>
    /// Without bend, a crate at -400 and 300 ahead is out of view; a bend of 3 shifts it sideways
    /// into view. The same bend carries the one at 280 out on the other side, so testing the unbent
    /// place would give the wrong answer for both.
    /// </summary>
    [Theory]
    [InlineData(0, 50, 0, true)]
    [InlineData(0, -50, 0, false)]
    [InlineData(0, 600, 0, false)]
    [InlineData(-400, 300, 0, false)]
    [InlineData(-400, 300, 3, true)]
    [InlineData(280, 300, 3, false)]
    public void Things_are_culled_where_they_are_drawn_not_where_they_stand(float x, float z, float bend, bool seen)
    {
        using var game = TestGame.Bare();
        game.Spawn(new WorldBend { BendX = bend });
        Scenes.Add(Crate.ToNode("Crate").At(x, 0, z));

        Assert.Equal(seen ? 1 : 0, Collect(game).Solid.Length);
    }

    [Fact]
    public void Solids_are_drawn_from_near_to_far_and_glass_from_far_to_near_after_decals()
    {
        using var game = TestGame.Bare();
        var glass = Material.Glass(Color.White);
        (string, float, Material)[] things =
        [
            ("far", 30, Material.Plain), ("near", 10, Material.Plain), ("near glass", 10, glass), ("far glass", 30, glass),
            ("decal", 5, new Material { Surface = Surface.Transparent, DepthBias = 1 }),
        ];
        foreach (var (name, z, material) in things)
            Scenes.Add(new Node(name).At(0, 0, z).With(new MeshRenderer(Mesh.Quad, material)));

        var list = Collect(game);

        DrawItem[] order = [.. list.Solid, .. list.Blended];
        Assert.Equal(["near", "far", "decal", "far glass", "near glass"], order.Select(item => item.Renderer.Node.Name));
    }

    [Theory]
    [InlineData(-20, 0, false)]
    [InlineData(420, 180, false)]
    [InlineData(-20, 0, true)]
    [InlineData(420, 180, true)]
    public void A_long_piece_is_drawn_from_the_eyes_end_when_solid_and_from_the_far_end_when_blended(
        float eye, float turn, bool blended)
    {
        using var game = TestGame.Bare();
        var material = blended ? Material.Glass(Color.White) : Material.Plain;
        var piece = Scenes.Add(Model.Draw(kit =>
        {
            // Forty boxes from 0 to 390 form one mesh, so the order within a single draw item can
            // be seen. The camera looks along the piece from 20 before its start, or back from
            // 420.
            for (var z = 0; z < 400; z += 10)
                kit.Box(new Vector3(0, 0, z), new Vector3(4));
        }).ToNode("Piece"));
        var renderer = piece.GetInChildren<MeshRenderer>()!;
        renderer.Material = material;
        var camera = game.Spawn(new Camera());
        camera.Node.At(0, 0, eye).Turned(0, turn, 0);

        var list = TestDrawing.SeenBy(camera);

        // The stretches of 30 m along the piece in which its triangles lie, in the order in which they are drawn.
        var (mesh, item) = (renderer.Mesh!, Assert.Single(blended ? list.Blended.ToArray() : list.Solid.ToArray()));
        var indices = MeshClusters.Of(mesh).Indices;
        // Ranges count indices, three to a triangle, so dividing by 3 gives triangle numbers.
        var stretches = list.RangesOf(item).ToArray()
            .SelectMany(range => Enumerable.Range(range.Start / 3, range.Count / 3))
            .Select(triangle => MathF.Round(Enumerable.Range(3 * triangle, 3).Average(i => mesh.Positions[indices[i]].Z) / 30))
            .ToArray();
        // From an eye at 420, stretch 13 is 30 away and stretch 0 is 420 away, so 13 comes first.
        // Triangles within one stretch count as equal, so their order among themselves is not
        // tested.
        var nearestFirst = stretches.OrderBy(stretch => MathF.Abs(30 * stretch - eye));
        // Equal counts show that no triangle was left out or drawn twice by the ranges.
        Assert.Equal(mesh.TriangleCount, stretches.Length);
        Assert.Equal(blended ? nearestFirst.Reverse() : nearestFirst, stretches);
    }

    [Fact]
    public void A_merged_piece_sheds_what_is_behind_the_camera_and_small_things_far_away()
    {
        using var game = TestGame.Bare();
        Scenes.Add(Model.Draw(kit =>
        {
            kit.Box(new Vector3(0, 0, 20), new Vector3(0.3f)).Box(new Vector3(0, 0, 300), new Vector3(10));
            for (var i = 0; i < 20; i++)
                kit.Box(new Vector3(i, 0, 300), new Vector3(0.3f)).Box(new Vector3(i, 0, -100), new Vector3(10));
        }).ToNode("Piece"));

        // What remains is the small box at 20 and the large one at 300. The twenty small boxes at
        // 300 are too tiny to draw and the twenty large ones at -100 lie behind the camera, though
        // they belong to the same piece.
        Assert.Equal(2 * Crate.TriangleCount, Collect(game).Triangles);
    }

    [Fact]
    public void Merging_keeps_mirrored_faces_outward_and_leaves_what_moves_alone()
    {
        var moving = Crate.ToNode("Barrier").With(new Movable());
        // A scale of -1 along X reverses the turning sense of the left crate's triangles, so
        // merging must swap corners to keep them facing outward.
        var root = new Node(
            "Piece", Crate.ToNode("Left").At(-5, 0, 0).Scaled(-1, 1, 1), Crate.ToNode("Right").At(5, 0, 0), moving).At(0, 0, 99);

        var mesh = Assert.Single(StaticGeometry.Merge(root)).Mesh!;

        // The crates reach from -7 to 7, hence 14. The centre is zero although the root stands at
        // 99, so the merged mesh is in the root's own space.
        Assert.Equal(Bounds.Around(Vector3.Zero, new Vector3(14, 4, 4)), mesh.Bounds);
        Assert.All(mesh.Indices.Chunk(3), corners =>
        {
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            // The cross product of two edges gives the side a triangle faces, and it must agree
            // with the stored normal.
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), mesh.Normals[corners[0]]) > 0);
        });
        // The bounds cannot tell whether the barrier was merged, as it stands between the crates;
        // its own renderer still being on does.
        Assert.True(moving.Require<MeshRenderer>().Enabled);
    }

    [Fact]
    public void Merging_keeps_the_matt_triangles_apart_from_the_glossy_ones_unless_the_material_shines_itself()
    {
        // The first box is matt; the paint applies to the thin pane added after it, so one mesh
        // carries both finishes.
        var house = Model.Draw(kit => kit.Box(Vector3.Zero, new Vector3(4)).Paint(0x8090A0, Finish.Glass)
            .Box(new Vector3(0, 0, 2.1f), new Vector3(1, 1, 0.1f)));
        var wall = house.Parts[0].Mesh;
        Node Piece(Material material) => new("Piece", house.Swapped(Material.Plain, material).ToNode("House"));

        var split = StaticGeometry.Merge(Piece(Material.Plain)).Select(renderer => renderer.Mesh!).ToList();
        var shining = StaticGeometry.Merge(Piece(new Material { Name = "Shining", Gloss = 0.3f }));

        Assert.Equal([false, true], split.Select(mesh => mesh.HasGloss));
        // The matt mesh comes first and holds just the large box, with as many triangles as a
        // crate.
        Assert.Equal(Crate.TriangleCount, split[0].TriangleCount);
        Assert.Equal(wall.TriangleCount, split.Sum(mesh => mesh.TriangleCount));
        // The sums equal the wall's own counts, so splitting neither loses a vertex nor duplicates
        // one.
        Assert.Equal(wall.VertexCount, split.Sum(mesh => mesh.VertexCount));
        // A material with gloss of its own needs no split: both boxes stay in one mesh, which
        // counts as glossy.
        Assert.True(Assert.Single(shining).Mesh!.HasGloss);
    }

    [Fact]
    public void A_merged_mesh_lets_go_of_its_vertices_yet_is_still_drawn_whole()
    {
        using var game = TestGame.Bare();
        var piece = new Node("Piece", Crate.ToNode("Left").At(-5, 0, 0), Crate.ToNode("Right").At(5, 0, 0)).At(0, 0, 30);
        var merged = Assert.Single(StaticGeometry.Merge(piece)).Mesh!;
        // The crate's mesh did not come from a merge and is shared by other tests, and it refuses
        // to give up its vertices.
        Assert.Throws<InvalidOperationException>(() => Crate.Parts[0].Mesh.ReleaseVertices());

        merged.ReleaseVertices();

        Assert.False(merged.HasVertices);
        Assert.Throws<InvalidOperationException>(() => merged.Positions);
        Assert.Equal(2 * Crate.TriangleCount, merged.TriangleCount);
        Scenes.Add(piece);
        // Culling and counting must therefore manage without Positions, which throws by now.
        Assert.Equal(2 * Crate.TriangleCount, Collect(game).Triangles);
    }

    [Fact]
    public void A_lightmap_holds_a_pool_under_each_lamp_at_night_and_shade_under_a_roof()
    {
        // The ground is 100 by 100 with a roof at height 4 over (0, -30) and a lamp at height 8
        // over (10, 20), so the points read below lie under the lamp, away from it, and under the
        // roof.
        var piece = Lightmaps.Bake(new Node(
            "Piece",
            Model.Draw(kit => kit.Floor(Vector3.Zero, 100, 100).Box(new Vector3(0, 4, -30), new Vector3(12, 1, 12)))
                .ToNode("Ground"),
            new Node("Lamp").At(10, 8, 20).With(new Light { Kind = LightKind.Baked })));
        var data = piece.Require<PrefabLightmapData>();
        var (day, night) = (data.m_Lightmaps[0], data.m_Lightmaps_night[0]);

        // The graphics card may take the merged meshes before the lightmaps are first painted.
        foreach (var info in data.m_RendererInfo)
            info.renderer.Mesh!.ReleaseVertices();

        // By day the lamp adds no colour, and the fourth channel is full in the open; under the
        // roof it has to fall to 140 or less.
        Assert.Equal([0, 0, 0, 255], At(day, 10, 20));
        Assert.InRange(At(night, 10, 20)[0], 180, 255);
        Assert.Equal(0, At(night, -20, 20)[0]);
        Assert.InRange(At(day, 0, -30)[3], 0, 140);

        byte[] At(Texture map, float x, float z)
        {
            // X and Y of the mapping scale the ground position and Z and W shift it, which gives a
            // share of the map's width and height. Each pixel takes 4 bytes, so the slice starts
            // at 4 times its number.
            var mapping = data.m_RendererInfo[0].lightmapOffsetScale;
            var (column, row) = ((int)((x * mapping.X + mapping.Z) * map.Width), (int)((z * mapping.Y + mapping.W) * map.Height));
            using var read = map.Read();
            return read.Pixels.GetPixelSpan().Slice(4 * (row * map.Width + column), 4).ToArray();
        }
    }

    [Fact]
    public void Wrapping_weather_keeps_up_with_its_emitter()
    {
        using var game = TestGame.Bare();
        var snow = game.Spawn(new ParticleEmitter { Rate = 100, Lifetime = 3, Volume = new Vector3(10), Wraps = true });
        // A rate of 100 over a lifetime of 3 s fills the volume with about 300 flakes.
        snow.Advance(3);

        snow.Node.Position = new Vector3(0, 0, 500);
        snow.Advance(0.01f);

        // A hundredth of a second adds about one flake, so the old ones must have been carried
        // along. The volume of 10 puts them within 5 of the emitter, from 495 to 505.
        Assert.InRange(snow.Particles.Length, 290, 301);
        Assert.All(snow.Particles.ToArray(), flake => Assert.InRange(flake.Position.Z, 495, 505));
    }

    [Fact]
    public void An_indoor_view_is_drawn_again_after_every_change_and_only_then()
    {
        using var game = TestGame.Bare();
        var (lighting, camera) = (game.Spawn(new SceneLighting { Indoors = true }), game.Spawn(new Camera()));
        var coach = game.Spawn(new MeshRenderer(Mesh.Quad, new Material()));
        var watch = new StillWatch();
        // The order matters: the texture has to be set before it can be edited, and the renderer
        // is disabled last, after the changes to how it looks.
        Action[] changes =
        [
            () => camera.FieldOfView = 30,
            () => camera.Node.Rotate(Vector3.UnitY),
            () => coach.Node.Translate(Vector3.UnitX),
            () => coach.Material.Color = Color.Black,
            () => coach.Material.Texture = new Texture(2, 2),
            () => coach.Material.Texture!.Edit(new(0, 0, 1, 1), _ => { }),
            () => coach.Enabled = false,
        ];

        Assert.All(changes, change =>
        {
            change();
            // The first question after a change answers true and uses the change up, so the second
            // answers false. Even the edit that writes nothing counts as a change.
            Assert.Equal((true, false), (Changed(), Changed()));
        });
        lighting.Indoors = false;
        // Outdoors the view counts as changed each time, with nothing touched in between.
        Assert.Equal((true, true), (Changed(), Changed()));

        bool Changed() => watch.HasChanged(RenderWorld.Current, camera, canvas: 0);
    }

    /// <summary>
    /// Each call spawns another camera and leaves it where it appears, so the scene must be
    /// complete before the call.
    /// </summary>
    static DrawList Collect(TestGame game) => TestDrawing.SeenBy(game.Spawn(new Camera()));
}
