namespace Coachline.Content;

/// <summary>A place on the ground and the way something faces there; also a frame to measure other places from.</summary>
public readonly record struct Spot(Vector3 Position, float Yaw = 0)
{
    /// <summary>The frames of a piece's two directions of travel: what is built in both serves either.</summary>
    public static IReadOnlyList<Spot> BothWays { get; } = [default, new(Vector3.Zero, 180)];

    public Spot(float x, float z, float yaw = 0) : this(new Vector3(x, 0, z), yaw)
    {
    }

    public Vector3 Point(Vector3 local) => Position + Rotations.Euler(0, Yaw, 0).Rotate(local);

    public Vector3 Point(float x, float y, float z) => Point(new Vector3(x, y, z));

    public Vector3[] Path(Vector3[] local) => Array.ConvertAll(local, Point);

    public Spot Moved(float right, float ahead, float turn = 0) => new(Point(right, 0, ahead), Yaw + turn);

    public Spot Turned(float degrees) => this with { Yaw = Yaw + degrees };

    public Spot Raised(float metres) => this with { Position = Position + Vector3.UnitY * metres };
}

public static class SpotAuthoring
{
    public static MeshKit.Scope At(this MeshKit kit, Spot spot, float scale = 1) => kit.At(spot.Position, spot.Yaw, scale: scale);

    public static Node At(this Node node, Spot spot) => node.At(spot.Position).Turned(0, spot.Yaw, 0);

    public static void Stamp(this MeshKit kit, Model model, Spot spot, float scale = 1, Color? tint = null)
    {
        using (kit.At(spot, scale))
            kit.Add(model, tint);
    }

    /// <summary>A box that stands on its base, which is left out.</summary>
    public static MeshKit Block(this MeshKit kit, float x, float y, float z, float width, float height, float length) =>
        kit.Box(new Vector3(x, y + height / 2, z), new Vector3(width, height, length), bottom: false);

    /// <summary>An upright round post without end faces.</summary>
    public static MeshKit Post(this MeshKit kit, float x, float z, float height, float radius, int sides = 6, float foot = 0) =>
        kit.Cylinder(new Vector3(x, foot, z), new Vector3(x, height, z), radius, sides, caps: false);
}
