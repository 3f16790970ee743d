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

    /// <summary>Stands a model on a forecourt under the sky, and frames it. With a yaw of 0 the camera looks along +Z.</summary>
    public void Exhibit(Node model, float yaw = 215, float pitch = 10, float hour = 15.5f, float zoom = 1)
    {
        const float fieldOfView = 32;
        Scenes.Add(model);
        var bounds = model.GetAllInChildren<MeshRenderer>().Where(each => !each.Material.IsBlended)
            .Aggregate(Bounds.Empty, (all, each) => all.Including(each.WorldBounds));
        var distance = 1.35f * bounds.Size.Length() / zoom;
        var floor = Model.Cached("Forecourt", Forecourt);
        Scenes.Add(floor.ToNode("Forecourt", castsShadows: false).At(0, MathF.Min(0, bounds.Min.Y) - 0.01f, 0));

        // The sun is turned with the camera, so whichever side is shown is the lit one.
        var stand = Scenes.Add(new Node("Stand"));
        model.SetParent(stand);
        stand.Turned(0, -yaw, 0);
        var middle = stand.TransformPoint(bounds.Center);
        Outdoors(hour).lighting.ShadowDistance = 2 * distance;
        Look(middle - Rotations.Euler(pitch, 0, 0).Rotate(Vector3.UnitZ) * distance, middle, fieldOfView);
    }

    /// <summary>Saves the picture as it stands after one more frame.</summary>
    public void Snap(string name)
    {
        Device.ScreenSize = photographer.Options.Size;
        Step();
        photographer.Snap(name);
    }

    static void Forecourt(MeshKit kit)
    {
        const float width = 1200;
        const float slabsTile = 6;
        var tiles = new Rect(0, 0, width / slabsTile, width / slabsTile);
        kit.Use(WorldMaterials.Paving).Paint(0xA9A69F).Floor(Vector3.Zero, width, width, tiles);
    }
}
