namespace Coachline.Dev;

/// <summary>A fresh game with no scene loaded yet, in which a <see cref="Shot"/> stages its pictures.</summary>
public sealed class Studio : GameSession
{
    readonly Photographer photographer;
    readonly TemporaryFolder folder;
    Camera? camera;

    public Studio(Photographer photographer) : this(photographer, new TemporaryFolder()) { }

    Studio(Photographer photographer, TemporaryFolder folder)
        : base(new RunSettings
        {
            Seed = 1,
            DataFolder = folder.Path,
            Device = new() { Language = photographer.Options.Language }
        })
    {
        (this.photographer, this.folder) = (photographer, folder);
        Device.ScreenSize = photographer.Options.Size;
    }

    public override void Dispose()
    {
        base.Dispose();
        folder.Dispose();
    }

    /// <summary>Adds the open sky at that hour.</summary>
    public Sky Outdoors(float hour)
    {
        Scenes.Add(Sky.Create(out var sky));
        sky.Hour = hour;
        return sky;
    }

    /// <summary>Looks through a camera of the studio's own, which goes before any in the scene.</summary>
    public Camera Look(Vector3 from, Vector3 at, float fieldOfView = 45)
    {
        if (camera is not { IsActive: true })
            camera = Scenes.Add(new Node("StudioCamera")).Add(new Camera { Priority = int.MaxValue, Near = 0.1f, Far = 520 });
        (camera.FieldOfView, camera.LayerMask) = (fieldOfView, Layers.MainViewMask);
        camera.Node.Position = from;
        camera.Node.LookAt(at);
        return camera;
    }

    /// <summary>
    /// Stands a model on a forecourt under the sky, and frames it whole, with a margin, wherever it reaches toward the camera.
    /// With a yaw of 0 the camera looks along +Z; a zoom above 1 goes closer.
    /// </summary>
    public void Exhibit(Node model, float yaw = 215, float pitch = 10, float hour = 15.5f, float zoom = 1)
    {
        const float fieldOfView = 32;
        const float margin = 0.82f;
        Scenes.Add(model);
        var parts = model.GetAllInChildren<MeshRenderer>().Where(each => !each.Material.IsBlended)
            .Select(each => each.WorldBounds).ToList();
        var bounds = parts.Aggregate(Bounds.Empty, (all, each) => all.Including(each));
        var floor = Model.Cached("Forecourt", Forecourt);
        Scenes.Add(floor.ToNode("Forecourt", castsShadows: false).At(0, MathF.Min(0, bounds.Min.Y) - 0.01f, 0));

        // The sun is turned with the camera, so whichever side is shown is the lit one.
        var stand = Scenes.Add(new Node("Stand"));
        model.SetParent(stand);
        stand.Turned(0, -yaw, 0);
        var middle = stand.TransformPoint(bounds.Center);
        var forward = Rotations.Euler(pitch, 0, 0).Rotate(Vector3.UnitZ);
        var view = Look(middle - forward, middle, fieldOfView).Node;

        var tall = MathF.Tan(fieldOfView / 2 * Maths.ToRadians) * margin;
        var wide = tall * Device.ScreenSize.X / Device.ScreenSize.Y;
        // Each part's own box, as the box around a row set at a slant would frame empty ground.
        var distance = 0f;
        foreach (var corner in parts.SelectMany(Corners))
        {
            var offset = stand.TransformPoint(corner) - middle;
            var depth = Vector3.Dot(offset, view.Forward);
            distance = MathF.Max(distance, MathF.Max(
                MathF.Abs(Vector3.Dot(offset, view.Right)) / wide, MathF.Abs(Vector3.Dot(offset, view.Up)) / tall) - depth);
        }
        distance /= zoom;
        Outdoors(hour).lighting.ShadowDistance = 2 * distance;
        Look(middle - forward * distance, middle, fieldOfView);
    }

    static IEnumerable<Vector3> Corners(Bounds box) => Enumerable.Range(0, 8).Select(corner => new Vector3(
        (corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
        (corner & 4) == 0 ? box.Min.Z : box.Max.Z));

    /// <summary>Saves the picture as it stands after one more frame.</summary>
    public void Snap(string name)
    {
        Device.ScreenSize = photographer.Options.Size;
        Step();
        photographer.Snap(name);
    }

    /// <summary>
    /// A paved square with a kerb, in a meadow with a half ring of trees behind it, so that no shot looks onto a bare plane
    /// that ends at the sky. The camera stands on the open side, towards -Z.
    /// </summary>
    static void Forecourt(MeshKit kit)
    {
        const float meadow = 1200, square = 112, kerbHeight = 0.12f, slabsTile = 6;
        const float nearestTree = 74, treeBand = 90, openSide = 118;
        kit.UvAt = (point, _) => new Vector2(point.X, point.Z) / WorldMaterials.GrassTile;
        kit.Use(WorldMaterials.Grass).Paint(0x7FA653).Floor(new Vector3(0, -0.02f, 0), meadow, meadow);
        var outline = Sections.Rectangle(square, square, 6);
        kit.UvAt = (point, _) => new Vector2(point.X, point.Z) / slabsTile;
        kit.Use(WorldMaterials.Paving).Paint(0xA9A69F).Polygon(outline.AtY(0), Vector3.UnitY);
        kit.UvAt = null;
        kit.Use(Material.Plain).Paint(0xD5D0C4).Loft([outline.Scaled(1.006f, 1.006f).AtY(-kerbHeight),
            outline.Scaled(1.006f, 1.006f).AtY(0.01f)], caps: false);

        var dice = new Dice(nameof(Forecourt));
        Tree[] kinds = [Tree.Lime, Tree.Oak, Tree.Poplar, Tree.Birch, Tree.Lime, Tree.Spruce, Tree.Maple];
        for (var bearing = -openSide; bearing <= openSide; bearing += 2.2f)
        {
            var across = dice.Range(0, 1);
            var radius = nearestTree + treeBand * across * across;
            var place = Rotations.Euler(0, bearing, 0).Rotate(Vector3.UnitZ) * radius;
            var distance = radius < nearestTree + treeBand / 4 ? Trees.Distance.Near : Trees.Distance.Far;
            var tree = Trees.Of(dice.Pick(kinds), distance, dice.Between(0, Trees.Variants - 1));
            using (kit.At(place, yaw: dice.Range(0, 360), scale: dice.Range(0.85f, 1.25f)))
                kit.Paint(Color.White).Add(tree);
        }

        for (var bearing = -openSide; bearing <= openSide; bearing += 5)
        {
            var place = Rotations.Euler(0, bearing + dice.Range(-2, 2), 0).Rotate(Vector3.UnitZ) * dice.Range(60, 64);
            using (kit.At(place, yaw: dice.Range(0, 360), scale: dice.Range(0.8f, 1.3f)))
                kit.Paint(Color.White).Add(Trees.Of(dice.Pick(Tree.Bush, Tree.Bush, Tree.Flowering), Trees.Distance.Near,
                    dice.Between(0, Trees.Variants - 1)));
        }
    }
}
