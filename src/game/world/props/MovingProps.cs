namespace Coachline.Game;

/// <summary>Bobs and pitches like a moored boat.</summary>
public sealed class Buoyancy : Component
{
    Vector3 restPosition;
    Vector3 restEuler;
    float posAmount;
    float rotAmount;
    float randomF;

    protected override void Start()
    {
        (restPosition, restEuler) = (Node.LocalPosition, Node.LocalEuler);
        (posAmount, rotAmount, randomF) = (Rng.Range(0.3f, 0.7f), Rng.Range(2f, 3f), Rng.Range(0.5f, 1.5f));
    }

    protected override void AfterFrame()
    {
        var swell = MathF.Sin(Time.Now * randomF);
        Node.LocalPosition = restPosition with { Y = restPosition.Y + swell * posAmount };
        Node.LocalEuler = restEuler with { X = restEuler.X - swell * rotAmount };
    }
}

/// <summary>Keeps level with the bus along the highway.</summary>
public sealed class FollowPlayer : Component
{
    protected override void AfterFrame()
    {
        if (GameManager.ins?.carController is { } bus)
            Node.Position = Node.Position with { Z = bus.Node.Position.Z };
    }
}

/// <summary>Always faces the main camera.</summary>
public sealed class LookAtCam : Component
{
    Node? camera;

    protected override void Start()
    {
        camera = Camera.Main?.Node;
        AfterFrame();
    }

    protected override void AfterFrame()
    {
        if (camera != null)
            Node.LookAt(camera.Position);
    }
}

/// <summary>Always faces the camera of the minimap.</summary>
public sealed class LookAtMiniMapCam : Component
{
    Node? camera;

    protected override void Start() => camera = Scenes.FindTagged(Tags.MiniMapCamera);

    protected override void AfterFrame()
    {
        if (camera != null)
            Node.LookAt(camera.Position, camera.Up);
    }
}

/// <summary>Travels to and fro between where it woke and another point.</summary>
public sealed class ObjectMovePingPong : Component
{
    /// <summary>One-way trips a second.</summary>
    public float speed = 1;

    public Vector3 to;

    Vector3 from;

    protected override void Wake() => from = Node.LocalPosition;

    protected override void AfterFrame() => Node.LocalPosition = Vector3.Lerp(from, to, Maths.PingPong(Time.Now * speed, 1));
}

/// <summary>Spins about its own axes.</summary>
public sealed class ObjectRotate : Component
{
    /// <summary>Degrees a second.</summary>
    public Vector3 rotation;

    protected override void AfterFrame() => Node.Rotate(rotation * Time.Delta);
}
