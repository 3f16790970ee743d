namespace Coachline.Game;

/// <summary>
/// The travellers of one platform or rest stop: spawns them and sends them, one by one, into or out of the bus. Its first child
/// holds the spawn points and its second the path, in boarding order.
/// </summary>
public sealed class PassengerManager : Component, IDrawsGizmos
{
    const float LeaveAfterSeconds = 2;

    public bool spawnPassengersOnStart;
    public bool walkPassengersOnStart;
    public List<Node> prefabs = [];
    public float waitSequence = 1.5f;
    public float waitAfterSequence = 5;
    public bool drawGizmos;
    public List<Passenger> passengers = [];
    public BoundEvent onPassengersWalkCompleted = new();

    // Read from the tree on demand: the voyage is set up before the terminals have woken.
    public List<Node> spawnPoints => Node.Children[0].GetChilds();
    public List<Node> waypoints => Node.Children[1].GetChilds();
    public Node passengerEndPoint => Node.FindDeep("PassengerEnd")!;
    public Node? luggages => Node.FindDeep("Luggages");

    protected override void Wake()
    {
        luggages?.SetActive(passengers.Count > 0);
        if (spawnPassengersOnStart)
            SpawnPassengers();
        if (walkPassengersOnStart)
            WalkPassengers();
    }

    /// <summary>No look is used twice until every look has been used.</summary>
    public void SpawnPassengers()
    {
        luggages?.SetActive(true);
        List<Node> unused = [];
        foreach (var point in spawnPoints)
        {
            if (unused.Count == 0)
                unused.AddRange(prefabs);
            var person = unused.RemoveRandom().Instantiate(point).Tagged(Tags.Passenger);
            person.Reset(resetScale: false);
            person.Add(new RigidBody { IsKinematic = true, UseGravity = false });
            person.Add(new CapsuleCollider { IsTrigger = true, Radius = 0.3f, Height = 2, Center = Vector3.UnitY });
            passengers.Add(person.Require<Passenger>());
        }
    }

    public void WalkPassengers() => StartRoutine(Walk(leaving: false));

    public void ExitPassengers()
    {
        var seats = GameManager.ins.vehicleBody.passengerSeats;
        passengers = [.. seats.GetPassengers()];
        seats.ClearPassengers();
        this.Coroutine(() => StartRoutine(Walk(leaving: true)), LeaveAfterSeconds);
    }

    /// <summary>Makes <paramref name="action"/> the only listener.</summary>
    public void OnPassengersWalkCompleted(Action action)
    {
        onPassengersWalkCompleted.RemoveAllListeners();
        onPassengersWalkCompleted.AddListener(action);
    }

    public void SetLastTargetToPassengers(Node target)
    {
        foreach (var passenger in passengers)
            passenger.lastTarget = target;
    }

    public List<MeshRenderer> GetLuggages() => luggages is null ? [] : [.. luggages.GetAllInChildren<MeshRenderer>()];

    public void DrawGizmos(Gizmos gizmos)
    {
        if (!drawGizmos)
            return;
        spawnPoints.ForEach(point => gizmos.Sphere(point.Position, 0.3f, Color.Hex(0x808080)));
        waypoints.ForEach(point => gizmos.Sphere(point.Position, 0.3f, Color.Hex(0xFF0000)));
        foreach (var (from, to) in waypoints.Zip(waypoints.Skip(1)))
            gizmos.Line(from.Position, to.Position, Color.Hex(0x00FF00));
    }

    // On the weakest devices passengers are drawn only during a walk.
    IEnumerable<Wait> Walk(bool leaving)
    {
        if (AutoQuality.IsLow)
            ShowPassengers(true);
        foreach (var passenger in passengers)
        {
            passenger.AddWaypoints(waypoints);
            yield return Wait.Seconds(waitSequence);
            if (leaving)
                StepOut(passenger);
            passenger.Walk(true);
            yield return Wait.Frame;
        }
        yield return Wait.Seconds(waitAfterSequence);
        onPassengersWalkCompleted.Invoke();
        if (AutoQuality.IsLow)
            ShowPassengers(false);
    }

    void StepOut(Passenger passenger)
    {
        var door = GameManager.ins.vehicleBody.passengerSeats.spawnPoint;
        passenger.ReverseWaypoints();
        passenger.lastTarget = passengerEndPoint;
        passenger.Node.SetParent(null);
        passenger.Node.Position = door.Position;
        passenger.Node.Rotation = door.Rotation;
    }

    void ShowPassengers(bool shown)
    {
        foreach (var passenger in passengers)
            passenger.Node.SetActive(shown);
    }
}
