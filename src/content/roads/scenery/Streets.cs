/*
 * Builds small street furniture as models cached under a key, and sets it out on a Site singly, in
 * runs or in rows. The methods that fill a run walk a line or a range of z and turn each step into
 * a Spot. Some of them test Clearance or IsFree there and Claim ground before they place anything,
 * so the order of calls can decide what finds room. Lamps, StreetLamps and MedianLamps only choose
 * spots and leave mesh and light to Lamp, as CarPark leaves its cars to ParkedCar. Random choices
 * come from the site's shared Dice.
 */
namespace Coachline.Content;

/// <summary>Lamps, benches, parked cars and all else that stands along a street.</summary>
public static class Streets
{
    /// <summary>Metres from the middle of a side road to the fronts of its houses.</summary>
    public const float BuildingLine = Carriageways.SideEdge + 0.3f + Site.PavementWidth;

    public static readonly Color WarmLight = Color.Hex(0xFFCE8A);
    public static readonly Color WhiteLight = Color.Hex(0xEAF2FF);

    static readonly uint[] CarColors =
        [Paints.Red, Paints.PaleGrey, Paints.Rubber, Paints.Blue, 0x9AA3AB, Paints.Green, Paints.Ochre];

    public static Model Bench => Model.Cached("street bench", kit =>
    {
        kit.Paint(Paints.Timber).Box(new(0, 0.45f, 0), new(1.9f, 0.06f, 0.48f))
            .Box(new(0, 0.76f, 0.26f), new(1.9f, 0.34f, 0.05f));
        kit.Paint(Paints.Iron)
            .Mirrored(() => kit.Prism([new(0.75f, 0), new(0.75f, 0.43f), new(0.82f, 0.43f), new(0.82f, 0)], -0.2f, 0.2f)
            .Block(0.78f, 0, 0.3f, 0.07f, 0.9f, 0.05f));
    });

    public static Model Bin => Model.Cached("litter bin", kit =>
        kit.Paint(0x2F5F48, Finish.Plastic).Lathe([new(0.22f, 0), new(0.28f, 0.85f), new(0.2f, 1), new(0, 1.03f)], 7));

    public static Model Cone => Model.Cached("traffic cone", kit =>
    {
        kit.Paint(0xF26A1B).Block(0, 0, 0, 0.5f, 0.06f, 0.5f).Cylinder(default, new(0, 0.9f, 0), 0.2f, 6, 0.03f, caps: false);
        // The white sleeve keeps to the cone's taper about 0.01 m outside it, so that the two
        // surfaces do not coincide: at 0.4 m up the cone's radius is 0.124 and the sleeve's 0.135.
        kit.Paint(0xFFFFFF, new Finish(NightGlow: 0.3f))
            .Cylinder(new(0, 0.4f, 0), new(0, 0.6f, 0), 0.135f, 6, 0.097f, caps: false);
    });

    public static Model CrashCushion => Model.Cached("crash cushion", kit =>
    {
        // Four bands of 0.28 m make a drum 1.12 m high. Only the topmost has caps, since the
        // joints between bands are hidden.
        for (var band = 0; band < 4; band++)
            kit.Paint(band % 2 == 0 ? Site.WorksPaint : Color.Hex(Paints.Rubber), new Finish(NightGlow: 0.2f))
                .Cylinder(new(0, band * 0.28f, 0), new(0, band * 0.28f + 0.28f, 0), 0.42f, 8, caps: band == 3);
    });

    /// <summary>A lamp whose arm reaches toward -X of its spot.</summary>
    public static void Lamp(this Site site, Spot spot, float height = 8.5f, float arm = 2.4f, Color? color = null)
    {
        // Resolved before it goes into the cache key, so a lamp without a colour shares its model
        // with one that asks for WarmLight.
        var light = color ?? WarmLight;
        // Height, arm and light all shape the mesh, so all three belong in the key. A new
        // parameter that changes the mesh must join them, or lamps that differ would share one
        // model.
        site.Solid.Stamp(Model.Cached(("street lamp", height, arm, light), kit =>
        {
            // The pole starts a metre below the spot, which hides its foot where the ground falls
            // away.
            kit.Paint(0x7F8890, Finish.Steel)
                .Tube([-Vector3.UnitY,
                    .. Curves.Bend(new(0, height - 1.4f, 0), new(0, height, 0), new(-arm, height + 0.1f, 0), 3)], 0.09f,
                    5, caps: false);
            kit.Post(0, 0, 1.2f, 0.14f, 5, foot: -1).Box(new(-arm - 0.3f, height + 0.12f, 0), new(1.1f, 0.14f, 0.42f));
            kit.Paint(Color.Lerp(light, Color.White, 0.4f), Finish.NightLamp)
                .Box(new(-arm - 0.35f, height - 0.02f, 0), new(0.85f, 0.16f, 0.36f));
        }), spot);
        // The light hangs just under the lamp head, and its third value grows with the lamp: 8.5 m
        // gives 22.95.
        site.Light(spot.Point(-arm - 0.4f, height - 0.3f, 0), light, height * 2.7f, glare: 1.9f);
    }

    /// <summary>Lamps along a line, beside it, with their arms over it.</summary>
    public static void Lamps(this Site site, Vector3[] line, float beside, float spacing = 40)
    {
        // A spot is passed over when it is too tight or a lamp already stands within a third of
        // the spacing, 13.3 m at the default. Since an arm reaches toward -X, a row on the
        // negative side is turned by 180 to reach back over the line.
        foreach (var spot in line.Beside(beside).Every(spacing))
            if (site.Clearance(spot.Position) > 0.5f && !site.HasLampNear(spot.Position, spacing / 3))
                site.Lamp(site.Claim(spot, 1, 1).Turned(beside < 0 ? 180 : 0));
    }

    /// <summary>Lamps down both sides of a side road, in turn.</summary>
    public static void StreetLamps(this Site site, Way road, float spacing = 48)
    {
        // Spots come at half the spacing and odd ones are turned round before they are moved
        // sideways, so they land on the opposite kerb with their arms over the road. At 48 a lamp
        // stands every 24 m, and every 48 m on either side.
        foreach (var (index, spot) in road.Line.Every(spacing / 2).Index())
            if (spot.Turned(index % 2 * 180).Moved(Carriageways.SideEdge + 0.9f, 0) is var foot
                && site.Clearance(foot.Position) > 0.5f)
                site.Lamp(site.Claim(foot, 1, 1));
    }

    /// <summary>Twin lamps down the highway's median.</summary>
    public static void MedianLamps(this Site site, Func<float, bool>? standsAt = null)
    {
        // Without standsAt the row runs the whole length of the piece. There is no test for room
        // here and no claim, so standsAt is the way to leave gaps.
        foreach (var spot in Course.Straight(0, -site.Length / 2, 0, site.Length / 2).Every(48))
            if (standsAt?.Invoke(spot.Position.Z) ?? true)
                foreach (var side in Spot.BothWays)
                    site.Lamp(spot.Turned(side.Yaw), 12, 3.4f);
    }

    public static void ParkedCar(this Site site, Spot spot) =>
        site.Detail.Stamp(Cars.Parked(site.Dice.Between(0, 4), Color.Hex(site.Dice.Pick(CarColors))), site.Claim(spot, 2, 4.6f));

    /// <summary>
    /// A figure claims no ground, so it does not reserve the place where it stands.
    /// </summary>
    public static void Person(this Site site, Spot spot, Passenger.Animation pose = Passenger.Animation.Idle) =>
        site.Detail.Stamp(People.Figure(site.Dice.Between(0, 9), pose), spot);

    /// <summary>A row of bays along the spot's x, some of them taken.</summary>
    public static void CarPark(this Site site, Spot spot, int bays, int cars)
    {
        const float bay = 2.8f;
        // One stripe more than there are bays, centred on the spot: 4 bays give stripes at -5.6,
        // -2.8, 0, 2.8 and 5.6.
        for (var i = 0; i <= bays; i++)
            site.Stripe(spot.Moved((i - bays / 2f) * bay, 0), 0.12f, 5);
        // Sorting on random keys draws bays without repeats, so two cars cannot share one, and
        // asking for more cars than bays fills them all. Bay 0 of 4 has its middle at (0.5 - 2) *
        // 2.8 = -4.2, halfway between its stripes.
        foreach (var taken in Enumerable.Range(0, bays).OrderBy(_ => site.Dice.Range(0, 1)).Take(cars).ToList())
            site.ParkedCar(spot.Moved((taken + 0.5f - bays / 2f) * bay, 0, site.Dice.Range(-3, 3)));
    }

    public static void Shelter(this Site site, Spot spot)
    {
        var kit = site.Solid;
        using (kit.At(site.Claim(spot, 5, 2)))
        {
            kit.Paint(0x39424B, Finish.Steel).Box(new(0, 2.55f, 0), new(4.4f, 0.12f, 1.9f))
                .Mirrored(() => kit.Block(2, 0, 0.7f, 0.1f, 2.5f, 0.1f));
            kit.Paint(0x9FC4D4, Finish.Glass).Box(new(0, 1.4f, 0.7f), new(3.9f, 1.9f, 0.04f))
                .Face(SignArt.Poster(4), new(0, 1.6f, 0.62f), 2.4f, 1.2f);
            // Added while the frame is open, so the bench takes the shelter's place and heading.
            kit.Add(Bench);
        }

        site.Person(spot.Moved(1.5f, -0.5f, 200));
    }

    /// <summary>What stands on a town's pavements: trees, benches, bins and a few people.</summary>
    public static void Pavements(this Site site, Tree tree, float start, float end, params int[] sides)
    {
        foreach (var side in sides)
            for (var z = start + 6; z < end; z += 16)
            {
                // The term side * 4 staggers the two pavements: with sides -1 and 1 their trees
                // stand 8 m apart along the road.
                var spot = site.Fronting(side * (Carriageways.SideEdge + 2.3f), z + side * 4);
                // The height comes from the road's spine plus the kerb, so things stand on the
                // raised pavement whatever height Fronting returned.
                spot = spot with { Position = spot.Position with { Y = site.Land.Spine(z).Y + Site.KerbHeight } };
                if (!site.IsFree(spot.Position, 1.4f))
                    continue;

                site.Plant(tree, spot.Raised(1.3f), 0.62f);
                site.Flat.Paint(0x54432F).Floor(spot.Raised(0.03f).Position, 1.3f, 1.3f);
                // Three spots in ten get a bench or bin. The second chance applies to the other
                // seven, so a walker turns up at 0.7 * 0.2 = 14% and 56% keep just the tree.
                if (site.Dice.Chance(0.3f))
                    site.Detail.Stamp(site.Dice.Pick(Bench, Bin), spot.Moved(3, 0.3f));
                else if (site.Dice.Chance(0.2f))
                    site.Person(spot.Moved(4, 1.5f, site.Dice.Pick(90, -90)), Passenger.Animation.Walking);
            }
    }

    /// <summary>Strings of pennants and bulbs from house to house.</summary>
    public static void Bunting(this Site site, float start, float end)
    {
        const float height = 10.2f;
        uint[] colors = [0xE5402F, 0xFFD23C, 0x2F8FD8, Paints.White, 0x3CB371];
        for (var z = start; z < end; z += 22)
        {
            // Each string crosses at a slant, ending 11 m further on than it began. Its ends lie a
            // metre behind the building line, inside the houses.
            var (from, to) = (site.Ground(-BuildingLine - 1, z).Raised(height).Position,
                site.Ground(BuildingLine + 1, z + 11).Raised(height).Position);
            // The middle point lies 2.4 m below the straight line between the ends, which makes
            // the cord sag.
            var cord = Curves.Bend(from, (from + to) / 2 - Vector3.UnitY * 2.4f, to, 22);
            // The thin cord uses every second point, while the pennants below need them all.
            site.Detail.Paint(Paints.Iron).Tube([.. cord.Where((_, i) => i % 2 == 0)], 0.025f, 3, caps: false);
            foreach (var (index, (left, right)) in cord.Zip(cord.Skip(1)).Index())
            {
                // A pennant takes the first 60% of its segment, which leaves a gap before the
                // next, and its tip hangs 0.7 m below the middle of that edge.
                var (corner, tip) = (Vector3.Lerp(left, right, 0.6f), Vector3.Lerp(left, right, 0.3f) - Vector3.UnitY * 0.7f);
                // Drawn twice with two corners swapped, so that it has a face toward either side.
                site.Detail.Paint(colors[index % colors.Length], new Finish(NightGlow: 0.25f)).Triangle(left, corner, tip)
                    .Triangle(corner, left, tip);
            }
        }
    }
}
