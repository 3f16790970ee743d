namespace Coachline.Content;

/// <summary>
/// A road piece or a terminal while it is being built, measured from its middle. A description first lays the ways, then shapes
/// the land, then puts things on it. Nothing here touches a run, so pieces are built on worker threads.
/// </summary>
public sealed partial class Site
{
    public const float PieceLength = 240;
    public const float HalfPiece = PieceLength / 2;

    readonly List<Way> ways = [];
    readonly List<Lane> lanes = [];
    readonly List<(Vector3 Center, Vector3 Size, Quaternion Rotation)> walls = [];
    readonly Node lamps = new(PiecePlan.Lamps);
    readonly List<Action<PieceNodes>> fixtures = [];
    readonly List<(Spot Spot, Vector2 Size)> claims = [];

    public Site(string name, float length)
    {
        (Name, Length, Dice) = (name, length, new Dice(name));
        Seed = Dice.Between(0, 9999);
        Land = new Land(ways, length / 2, Seed);
    }

    public string Name { get; }
    public float Length { get; }
    public int Seed { get; }
    public Dice Dice { get; }
    public Land Land { get; }

    /// <summary>What lies on the ground and casts no shadow.</summary>
    public MeshKit Flat { get; } = new();

    public MeshKit Solid { get; } = new();

    /// <summary>What the lowest quality tier does without.</summary>
    public MeshKit Detail { get; } = new();

    /// <summary>The lanes that the GPS follows over the piece laid forward and reversed.</summary>
    public Vector3[][] Routes { get; set; } = [];

    /// <summary>The middle of each crossroads, facing along the main road.</summary>
    public List<Spot> Crossings { get; } = [];

    /// <summary>False where traffic must not appear.</summary>
    public bool IsSpawnable { get; set; } = true;

    /// <summary>How far a place is lit by a tunnel's lamps, at any hour.</summary>
    public Func<Vector3, float> Lamplight { get; set; } = _ => 0;

    public Way Add(Way way)
    {
        ways.Add(way);
        return way;
    }

    public Vector3[] Lane(string name, int id, int speedLimit, Vector3[] points)
    {
        lanes.Add(new Lane(name, id, speedLimit, points));
        return points;
    }

    /// <param name="glare">Metres of halo round a lamp that is in plain sight.</param>
    public void Light(Vector3 position, Color color, float range, float intensity = 1, float glare = 0)
    {
        var lamp = new Node("Lamp").At(position);
        lamps.Containing(lamp.With(new Light { Kind = LightKind.Baked, Color = color, Range = range, Intensity = intensity }));
        if (glare > 0)
            lamp.Add(new Halo { Color = color, Radius = glare, Height = position.Y });
    }

    public bool HasLampNear(Vector3 point, float metres) =>
        lamps.GetChilds().Exists(lamp => (lamp.LocalPosition - point).Flat().Length() < metres);

    /// <summary>Something solid that is not the edge of a way: a pillar, a pump.</summary>
    public void Obstacle(Spot spot, float width, float length) =>
        walls.Add((spot.Raised(WallHeight / 2).Position, new Vector3(width, WallHeight, length),
            Rotations.Euler(0, spot.Yaw, 0)));

    /// <summary>Nodes with behaviour, made each time a run asks for the template.</summary>
    public void Fixture(Action<PieceNodes> build) => fixtures.Add(build);

    public void Place(Spot spot, Func<Node> make) => Fixture(piece => piece.Add(make().At(spot)));

    /// <summary>On the land, beside the main road, and facing along that road before the turn.</summary>
    public Spot Ground(float beside, float z, float turn = 0)
    {
        var heading = MathF.Atan((Land.Spine(z + 0.5f) - Land.Spine(z - 0.5f)).X) * Maths.ToDegrees;
        return Grounded(new Spot(beside + Land.Spine(z).X, z, heading + turn));
    }

    /// <summary>On the land beside the main road, with its -Z side toward that road.</summary>
    public Spot Fronting(float beside, float z) => Ground(beside, z, 90 * MathF.Sign(beside));

    public Spot Grounded(Spot spot) => spot with { Position = spot.Position with { Y = Land.HeightAt(spot.Position) } };

    /// <summary>Keeps trees and later buildings off a rectangle.</summary>
    public Spot Claim(Spot spot, float width, float length)
    {
        claims.Add((spot, new Vector2(width, length)));
        return spot;
    }

    /// <summary>Metres to the nearest way; a tunnel does not count.</summary>
    public float Clearance(Vector3 point, bool drivableOnly = false)
    {
        var least = float.MaxValue;
        foreach (var way in ways)
            if ((way.IsDrivable || !drivableOnly) && way.Locate(point) is var place)
                least = MathF.Min(least, way.BedAt(place.OnLine) == Bed.Tunnel ? TunnelClearance : way.DistanceTo(place));
        return least;
    }

    public bool IsFree(Vector3 point, float radius) =>
        point.Z > Land.Rows[0] + radius / 2 && point.Z < Land.Rows[^1] - radius / 2 && MathF.Abs(point.X) < Land.Reach
        && Land.HeightAt(point) > (Land.WaterLevel ?? float.MinValue) + 1
        && !claims.Exists(claim => IsNear(claim.Spot, claim.Size, point, radius))
        && Clearance(point) > radius;

    /// <summary>Tries so many random places in a plot, and answers those that are open land.</summary>
    public IEnumerable<Spot> Scatter(Plot plot, float tries, float radius)
    {
        for (var i = 0; i < tries; i++)
            if (Ground(Dice.Range(plot.From, plot.To), Dice.Range(plot.Start, plot.End), Dice.Range(0, 360)) is var spot
                && !Land.IsCovered(spot.Position) && IsFree(spot.Position, radius))
                yield return spot;
    }

    static bool IsNear(Spot spot, Vector2 size, Vector3 point, float radius)
    {
        var offset = (point - spot.Position).Flat();
        if (offset.Length() > size.Length() / 2 + radius)
            return false;

        var local = Rotations.Euler(0, -spot.Yaw, 0).Rotate(offset);
        return MathF.Abs(local.X) < size.X / 2 + radius && MathF.Abs(local.Z) < size.Y / 2 + radius;
    }
}
