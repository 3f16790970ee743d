/*
 * Adds to a site the scenery that moves, sounds or is picked by chance. The methods hand
 * Site.Place a spot and a lambda that builds a node, and the behaviour comes from components
 * attached to that node. Models are built under a name through Model.Cached, and parts that vary
 * between voyages use a material of their own, so that a component can swap the material at
 * PaintSlot. Where one component drives another, as for beacons and the ship's horn, a relay is
 * bound to it before both join the same node.
 */
using xLib.OnEvent;

namespace Coachline.Content;

/// <summary>What moves, sounds or differs from one voyage to the next.</summary>
public static class Ambience
{
    /// <summary>A model's plain parts come first, and then those with a material of their own.</summary>
    const int PaintSlot = 1;

    /// <summary>
    /// Two colours for each balloon. HotAirBalloon turns a pair into a texture 32 texels wide, the
    /// first colour filling x below 16 and the second the rest.
    /// </summary>
    static readonly (uint, uint)[] Gores =
        [(0xE5402F, 0xFFD23C), (Paints.Blue, Paints.White), (0x27A08A, Paints.Amber), (0x8A4FC8, 0xFF8AB0)];
    static readonly uint[] TractorPaints = [Paints.Red, 0x3C8A3A, 0x2B6FC0];
    /// <summary>
    /// Kept apart from Material.Plain so that the envelope gets its own slot, which RandomTexture
    /// can fill without touching the basket.
    /// </summary>
    static readonly Material Envelope = new() { Name = "Envelope" };

    static readonly Material Vapour = new()
    {
        Name = "Vapour",
        Surface = Surface.Transparent,
        TwoSided = true,
        Emission = Color.White.Shade(0.12f),
        Texture = Texture.Computed(64, 128, repeats: false, colorAt: (x, y) =>
        {
            var billow = LandNoise.Rough(x / 12f, y / 12f, 1);
            // The half-width of the cloud shrinks from 31 at y = 0 to about 18 at y = 127, so the
            // division stays clear of zero. On the middle line, x = 32, the value is 0.2 plus the
            // noise, which is why the edge looks ragged.
            var core = 1 - MathF.Abs(x - 32) / (31 - y * 0.1f) + billow - 0.8f;
            // Only the alpha varies. It is nil at y = 0, has its full share from y = 90 and peaks
            // at 0.85.
            return Color.White.WithAlpha(0.85f * Maths.SmoothStep(0, 0.35f, core) * Maths.SmoothStep(0, 90, y));
        }),
    };

    /// <summary>
    /// The glowing box sits off the axis, at z = 0.14, so that the turning given by Beacons can be
    /// seen.
    /// </summary>
    static Model Beacon => Model.Cached("beacon", kit => kit.Paint(0x8A5A14).Cylinder(default, new(0, 0.4f, 0), 0.2f, 6)
        .Paint(Paints.Amber, new Finish(Glow: 1)).Box(new(0, 0.2f, 0.14f), new(0.26f, 0.3f, 0.2f)));

    static Model Balloon => Model.Cached("balloon", kit =>
    {
        // Pairs of radius and height, from the mouth upward. The arc goes on at a radius of about
        // 7.25 and a height of 10.6, and closes at radius 0 and height 22.
        Vector2[] profile = [new(1.4f, 3), new(4.5f, 7), .. Sections.Arc(new(0, 14), 8, -25, 90, 7)];
        var circle = Sections.Arc(default, 1, 0, 360, 16);
        // Every profile point scales the unit circle into one ring. A column advances u by a half,
        // so neighbouring columns take the two halves of the texture and thus its two colours.
        kit.Use(Envelope).Grid([.. profile.Select(ring => circle.Scaled(ring.X, ring.X).AtY(ring.Y))], flipped: true,
            uvAt: (row, column) => new Vector2(column / 2f, row / 10f));
        // Going back to Material.Plain puts the basket and the lamp among the plain parts, which
        // leaves the envelope alone at PaintSlot.
        kit.Use(Material.Plain).Paint(0x8A6236).Box(default, new(1.7f, 1.2f, 1.7f))
            .Paint(Paints.Amber, Finish.NightLamp).Post(0, 0, 3.2f, 0.4f, 5, foot: 1.6f);
    });

    static Model Tractor => Model.Cached("tractor", kit =>
    {
        // The bonnet and the roof have their own material, so RandomMaterial recolours these two
        // and leaves glass, tyres and hubs as they are.
        kit.Use(new Material { Name = "TractorPaint" }).RoundedBox(new(0, 1.35f, 0.9f), new(1.1f, 0.95f, 2.2f), 0.2f)
            .Box(new(0, 2.75f, -0.7f), new(1.6f, 0.14f, 1.7f));
        kit.Use(Material.Plain).Paint(0x6F93AD, Finish.Glass).Block(0, 1.2f, -0.7f, 1.35f, 1.5f, 1.4f)
            .Paint(Paints.Rubber).Post(0.4f, 1.2f, 2.8f, 0.06f, 4);
        kit.Mirrored(() => kit.Cylinder(new(0.65f, 0.9f, -0.8f), new(1.2f, 0.9f, -0.8f), 0.9f)
            .Cylinder(new(0.6f, 0.55f, 1.5f), new(1, 0.55f, 1.5f), 0.55f));
        // The hubs are single cylinders through both wheels. They end at 1.22 and 1.02, just 0.02
        // beyond the tyres at 1.2 and 1, or they would be hidden inside them.
        kit.Paint(Paints.Yellow).Cylinder(new(-1.22f, 0.9f, -0.8f), new(1.22f, 0.9f, -0.8f), 0.5f)
            .Cylinder(new(-1.02f, 0.55f, 1.5f), new(1.02f, 0.55f, 1.5f), 0.3f);
    });

    /// <summary>On most voyages a balloon hangs here, each time in other colours.</summary>
    public static void HotAirBalloon(this Site site, Spot spot) => site.Place(spot, () =>
    {
        // The balloon starts inactive, and the chance to show it sits on the parent node, which is
        // not. The textures depend on nothing but Gores, so one cache key serves all balloons.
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
        // The speed is divided by the length of the run, so a longer run gets a smaller value:
        // 0.025 for 100 metres, 0.05 for 50. The end must lie beyond the start, since equal values
        // would divide by zero.
        site.Place(from, () => Tractor.ToNode("Tractor").With(
            new ObjectMovePingPong { to = to, speed = 2.5f / (end - start) },
            new RandomMaterial
            {
                materialIndex = PaintSlot,
                prefName = "TractorPaint",
                materials = Array.ConvertAll(TractorPaints, paint => new Material { Color = Color.Hex(paint) })
            }));
    }

    /// <summary>A lorry or a coach whose driver is resting.</summary>
    public static void RestingVehicle(this Site site, Spot spot)
    {
        Model[] models =
            [Cars.Parked(6, Cars.Colors[1]), Cars.Parked(6, Cars.Colors[3]), Coaches.Parked(2, Color.Hex(Paints.Ochre))];
        // The spawner makes the choice later, so the ground taken is the same 2.6 by 9 for all
        // three models.
        site.Obstacle(spot, 2.6f, 9);
        site.Place(spot, () => new Node("Stand", new Node("Point"))
            .With(new RandomSpawner { prefabs = Array.ConvertAll(models, model => model.ToNode("Parked")) }));
    }

    /// <summary>A worker who waves the traffic on.</summary>
    public static void Flagman(this Site site, Spot spot) => site.Place(spot, () => new Node("Flagman", People.Inspector())
        .With(new AnimationChanger
        {
            controller =
            new AnimationController([.. Gestures.Inspector.Clips.Where(clip => clip.Name == "Waving")])
        }));

    /// <summary>Amber lamps that turn, one on each of the places.</summary>
    public static void Beacons(this Site site, params Vector3[] places) => site.Place(default, () =>
    {
        // The first place gets the beacon itself and the others get empty mounts. At least one
        // place is needed, because the range from 1 throws on an empty array.
        var builder = new BuilderLight { points = Array.ConvertAll(places[1..], place => new Node("Mount").At(place)) };
        var beacon = Beacon.ToNode("Beacon", castsShadows: false).At(places[0])
            .With(new ObjectRotate { rotation = new Vector3(0, 400, 0) });
        var start = new RelayOnStart();
        // Build receives the first child, so the beacon must stay ahead of the mounts in the node
        // made below.
        start.eventEngine.eventClass.Bind(builder, it => it.Build(it.Node.Children[0]));
        return new Node("Beacons", [beacon, .. builder.points]).With(builder, start);
    });

    /// <summary>A standing cloud of steam, whose foot is at the spot.</summary>
    public static void Steam(this Site site, Spot spot, float width) => site.Place(spot.Raised(width * 0.7f), () =>
        new Node("Steam").Scaled(width, width * 1.8f, 1)
            .With(new MeshRenderer(Mesh.Quad, Vapour) { CastsShadows = false }, new LookAtCam()));

    /// <summary>
    /// A rate of 2.5 over a lifetime of 9 keeps some 22 puffs in the air, and at this velocity each
    /// drifts about 13 metres aside and 23 up.
    /// </summary>
    public static void Smoke(this Site site, Spot spot) => site.Place(spot, () => new Node("Smoke").With(new ParticleEmitter
    {
        Rate = 2.5f,
        Lifetime = 9,
        Velocity = new Vector3(1.5f, 2.6f, 0),
        Scatter = new Vector3(0.4f),
        Size = 3,
        Growth = 1.2f,
        Color = Color.Hex(0xE6E6E6, 0.5f),
    }));

    /// <summary>
    /// An aircraft that swings down on a wide arc, touches the runway at about the time the bus gets there, and climbs away.
    /// </summary>
    public static void TouchAndGo(this Site site, Spot runway, Model aircraft) => site.Place(runway, () =>
    {
        // At 2.1 degrees per second on this radius the aircraft covers about 44 metres per second.
        // From 78 degrees it needs some 37 seconds to touch down, so changing any of the three
        // constants shifts its meeting with the bus.
        const float radius = 1200;
        const float degreesPerSecond = 2.1f;
        const float startDegrees = 78;
        const string departing = "Departing";
        var plane = aircraft.ToNode("Aircraft").At(0, -radius, 0).Tagged(departing).With(new SphereCollider { IsTrigger = true });
        // The plane hangs one radius below the pivot, and the pivot stands one radius above the
        // runway, so at 0 degrees the plane is exactly on the spot. At 78 degrees it is about 950
        // metres up.
        var arc = new Node("Arc", plane).At(0, radius, 0).Turned(startDegrees, 0, 0)
            .With(new ObjectRotate { rotation = new Vector3(-degreesPerSecond, 0, 0) });
        // This point lies on the circle 90 degrees past the touchdown, reached 80 seconds after
        // the start. The Destroyer looks for the tag set on the plane above, so the two must
        // agree.
        var outOfSight = new Node("OutOfSight").At(0, radius, radius)
            .With(new Destroyer { tagName = departing }, new SphereCollider { IsTrigger = true, Radius = 10 });
        return new Node("Flight", arc, outOfSight);
    });

    /// <summary>
    /// The range of half a piece carries the sound from the middle of the piece to its ends along
    /// the road.
    /// </summary>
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
        // The collider is a slab 60 wide and only 1 deep across the origin. The player's entry
        // fires the relay, and the horn then answers with a chance of 0.7.
        return new Node("ShipsHorn").With(horn, relay, new BoxCollider { IsTrigger = true, Size = new(60, 30, 1) });
    });

    /// <summary>Keeps rain and snow out of a tunnel, for the direction of the frame.</summary>
    public static void Shelters(this Site site, Spot frame, float from, float to)
    {
        // The gate at the entrance turns the weather effect off and the one at the exit turns it
        // on again. Each is centred 9 to the side and 14 wide, so it spans 2 to 16 and leaves the
        // other side of the frame alone.
        foreach (var (z, falls) in (ReadOnlySpan<(float, bool)>)[(from, false), (to, true)])
            site.Place(frame.Moved(9, z), () => new Node("WeatherGate")
                .With(new TriggerWeatherEffect { effectStatus = falls },
                    new BoxCollider { IsTrigger = true, Size = new(14, 8, 1) }));
    }
}
