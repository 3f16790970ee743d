namespace Coachline.Content;

/// <summary>The two halls behind the menu: the company's garage at dusk, and the dealer's gallery by night.</summary>
public static class Showroom
{
    /// <summary>Shows a coach's nose and doors to a camera that looks along +X, where the menu's camera starts.</summary>
    const float CoachYaw = 228;

    const float HallSpacing = 200;

    static readonly Hall Garage =
        new("COACHLINE", Light: 0xFF9A1E, Panel: 0x9A6A43, Sky: [0x1B3569, 0x4F6FB0, 0xE58F7A, 0xFFC878]);
    static readonly Hall Gallery =
        new("GALLERY", Light: 0x27C2A0, Panel: 0x8794A6, Sky: [0x0B1433, 0x1D2F6B, 0x4A4C9E, 0x5FB4D0]);

    /// <summary>What a loading screen can make ahead, on worker threads.</summary>
    public static IEnumerable<Action> Preparations() => new[] { Garage, Gallery }
        .Select(hall => (Action)(() =>
        {
            foreach (var part in hall.Models.SelectMany(model => model.Parts))
                part.Material.Texture?.PaintAhead();
        }))
        .Concat(Coaches.Preparations());

    /// <summary>On the lowest tier the floor is plain and dark, and the hall is not built again beneath it.</summary>
    static readonly Material PlainFloor = new() { Name = "PlainFloor", Haze = 0 };

    /// <summary>The points lie on the floor, turned the way a coach stands there.</summary>
    public static Node Build(out Node garagePoint, out Node galleryPoint) => new(
        "Showroom",
        new Node("Lighting").With(new SceneLighting
        {
            Indoors = true,
            SkyLight = new Color(0.84f, 0.86f, 0.92f),
            GroundLight = new Color(0.68f, 0.67f, 0.7f),
            Zenith = Color.Hex(0x2A3A55),
            Horizon = Color.Hex(0x55698C),
            ShadowDistance = 40,
        }, new TierQualityLimit { levels = [2, 4] }),
        new Node("KeyLight").Turned(48, 105, 0)
            .With(new Light { Kind = LightKind.Directional, Color = Color.Hex(0xFFF3E0), Intensity = 0.9f }),
        Place("Garage", Garage, 0, out garagePoint),
        Place("Gallery", Gallery, HallSpacing, out galleryPoint));

    static Node Place(string name, Hall hall, float z, out Node point)
    {
        var building = new Node("Hall",
            hall.Building.ToNode("Building", castsShadows: false),
            hall.Floor.ToNode("Floor", castsShadows: false),
            hall.Polish.ToNode("Polish", castsShadows: false).With(new MaterialChangeLowQuality { lowMaterial = PlainFloor }),
            hall.Image.ToNode("MirroredHall", castsShadows: false).With(new LowQualityDisabler()));
        foreach (var renderer in building.GetAllInChildren<MeshRenderer>(includeInactive: true))
            renderer.DrawDistance = HallSpacing / 2;
        point = new Node($"{name}Point").Turned(0, CoachYaw, 0);
        return new Node($"{name}Hall", building.With(new FloorReflection()), point).At(0, 0, z);
    }
}
