using xLib.OnEvent;

namespace Coachline.Content;

/// <summary>What moves, sounds or differs from one voyage to the next.</summary>
public static class Ambience
{
    /// <summary>A model's plain parts come first, and then those with a material of their own.</summary>
    const int PaintSlot = 1;

    static readonly (uint, uint)[] Gores = [(0xE5402F, 0xFFD23C), (0x2B5FA8, 0xF4F4F0), (0x27A08A, 0xFFB020), (0x8A4FC8, 0xFF8AB0)];
    static readonly uint[] TractorPaints = [0xC9302C, 0x3C8A3A, 0x2B6FC0];
    static readonly Material Envelope = new() { Name = "Envelope" };

    static Model Balloon => Model.Cached("balloon", kit =>
    {
        Vector2[] profile = [new(1.4f, 3), new(4.5f, 7), .. Sections.Arc(new(0, 14), 8, -25, 90, 7)];
        var circle = Sections.Arc(default, 1, 0, 360, 16);
        kit.Use(Envelope).Grid([.. profile.Select(ring => circle.Scaled(ring.X, ring.X).AtY(ring.Y))], flipped: true,
            uvAt: (row, column) => new Vector2(column / 2f, row / 10f));
        kit.Use(Material.Plain).Paint(0x8A6236).Box(default, new(1.7f, 1.2f, 1.7f)).Paint(0xFFB020, Finish.NightLamp).Post(0, 0, 3.2f, 0.4f, 5, foot: 1.6f);
    });

    static Model Tractor => Model.Cached("tractor", kit =>
    {
        kit.Use(new Material { Name = "TractorPaint" }).RoundedBox(new(0, 1.35f, 0.9f), new(1.1f, 0.95f, 2.2f), 0.2f).Box(new(0, 2.75f, -0.7f), new(1.6f, 0.14f, 1.7f));
        kit.Use(Material.Plain).Paint(0x6F93AD, Finish.Glass).Block(0, 1.2f, -0.7f, 1.35f, 1.5f, 1.4f).Paint(0x25282D).Post(0.4f, 1.2f, 2.8f, 0.06f, 4);
        kit.Mirrored(() => kit.Cylinder(new(0.65f, 0.9f, -0.8f), new(1.2f, 0.9f, -0.8f), 0.9f).Cylinder(new(0.6f, 0.55f, 1.5f), new(1, 0.55f, 1.5f), 0.55f));
        kit.Paint(0xF2C230).Cylinder(new(-1.22f, 0.9f, -0.8f), new(1.22f, 0.9f, -0.8f), 0.5f).Cylinder(new(-1.02f, 0.55f, 1.5f), new(1.02f, 0.55f, 1.5f), 0.3f);
    });

    /// <summary>On most voyages a balloon hangs here, each time in other colours.</summary>
    public static void HotAirBalloon(this Site site, Spot spot) => site.Place(spot, () =>
    {
        var balloon = Balloon.ToNode("Balloon", castsShadows: false).Inactive().With(new Buoyancy(), new RandomTexture
        {
            materialIndex = PaintSlot,
            array = SharedCache.Get("gores", () => Array.ConvertAll(Gores, colors =>
                Texture.Computed(32, 2, (x, _) => Color.Hex(x < 16 ? colors.Item1 : colors.Item2)))),
        });
        return new Node("BalloonSite", balloon).With(new ActivateChance { activateChance = 0.7f, myObject = balloon });
    });

    /// <summary>A tractor that works up and down a level headland.</summary>
    public static void WorkingTractor(this Site site, float beside, float start, float end)
    {
        var (from, to) = (site.Ground(beside, start), site.Ground(beside, end).Position);
        site.Place(from, () => Tractor.ToNode("Tractor").With(
            new ObjectMovePingPong { to = to, speed = 2.5f / (end - start) },
            new RandomMaterial { materialIndex = PaintSlot, prefName = "TractorPaint", materials = Array.ConvertAll(TractorPaints, paint => new Material { Color = Color.Hex(paint) }) }));
    }

    /// <summary>A lorry or a coach whose driver is resting.</summary>
    public static void RestingVehicle(this Site site, Spot spot)
    {
        Model[] models = [Cars.Parked(6, Cars.Colors[1]), Cars.Parked(6, Cars.Colors[3]), Coaches.Parked(2, Color.Hex(0xE0A52B))];
        site.Obstacle(spot, 2.6f, 9);
        site.Place(spot, () => new Node("Stand", new Node("Point")).With(new RandomSpawner { prefabs = Array.ConvertAll(models, model => model.ToNode("Parked")) }));
    }

    public static void Birdsong(this Site site) => site.Place(default, () => new Node("Birds").With(
        new AudioSource { loop = true, volume = 0.5f, range = Site.HalfPiece, nearRange = 50, group = SoundGroups.WorldOutside },
        new RandomSound2 { sounds = [AudioClip.Named("birds")] }));

    /// <summary>A ship may sound its horn as the bus reaches the middle of the piece.</summary>
    public static void ShipsHorn(this Site site) => site.Place(default, () =>
    {
        var horn = new RandomSound
        {
            playerSounds = [new LanguageSound { audioClips = [AudioClip.Named("ship-horn")] }],
            soundPlayChance = 0.7f,
            volume = 0.5f,
            mixerGroupExt = SoundGroups.WorldOutside,
            mixerGroupInt = SoundGroups.WorldInside,
        };
        var relay = new RelayOnTrigger { otherTag = [Tags.Player] };
        relay.eventEngineEnter.eventClass.Bind(horn, it => it.PlayRandomSound());
        return new Node("ShipsHorn").With(horn, relay, new BoxCollider { IsTrigger = true, Size = new(60, 30, 1) });
    });

    /// <summary>Keeps rain and snow out of a tunnel, for the direction of the frame.</summary>
    public static void Shelters(this Site site, Spot frame, float from, float to)
    {
        foreach (var (z, falls) in (ReadOnlySpan<(float, bool)>)[(from, false), (to, true)])
            site.Place(frame.Moved(9, z), () => new Node("WeatherGate")
                .With(new TriggerWeatherEffect { effectStatus = falls }, new BoxCollider { IsTrigger = true, Size = new(14, 8, 1) }));
    }
}
