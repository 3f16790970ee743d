/*
 * Keeps traffic appearing on waypoints around the bus. The Helper on the first child lists
 * waypoints that enter the outer sphere and drops those that leave it, while this component drops
 * those that enter the inner one. Frame tries one listed waypoint every spawnTryTime seconds.
 * Waypoints inside the inner sphere at the beginning are gathered separately, for a single opening
 * fill by SpawnStartCars.
 */
namespace Coachline.Game;

/// <summary>
/// Rides with the bus and puts cars on the waypoints between its two spheres: beyond its own, so that none appears close by,
/// and within its first child's.
/// </summary>
public sealed class TrafficWPSpawner : Singleton<TrafficWPSpawner>
{
    const float StartFillDelay = 0.5f;
    const int TriesPerStartCandidate = 3;

    public float spawnTryTime = 3;
    public bool spawnStartCars = true;
    public int startCarsCount = 10;
    public readonly List<Node> wpItems = [];
    public readonly List<Node> startCarsWpItems = [];
    public Node? lastSpawnPoint;
    public bool startCarsSpawned;
    public bool active = true;
    public SphereCollider spawnerCollider = null!;
    public SphereCollider destroyerCollider = null!;

    float _time;

    public void Enable() => active = spawnerCollider.Enabled = destroyerCollider.Enabled = true;

    public void Disable()
    {
        // IsCandidate rejects exits once active is false, so the list is emptied here or it would
        // keep waypoints long left behind.
        active = spawnerCollider.Enabled = destroyerCollider.Enabled = false;
        wpItems.Clear();
        _time = 0;
    }

    public void SpawnStartCars()
    {
        // The fill is all or nothing at this point: with 9 candidates for 10 wanted cars, none is
        // tried.
        var wanted = TrafficSpawner.ins.maximumCar >= startCarsCount && startCarsWpItems.Count >= startCarsCount
            ? startCarsCount
            : 0;
        // TrySpawnAt may refuse by chance, so the tries are capped: 12 candidates allow 36. Each
        // success lowers wanted and the list together, so Pick does not meet an empty list.
        for (var tries = TriesPerStartCandidate * startCarsWpItems.Count; wanted > 0 && tries > 0; tries--)
        {
            var candidate = Rng.Pick(startCarsWpItems);
            if (!TrySpawnAt(candidate))
                continue;
            startCarsWpItems.Remove(candidate);
            wanted--;
        }
        // From here OnTriggerEnter stops gathering start candidates.
        startCarsSpawned = true;
        startCarsWpItems.Clear();
    }

    protected override void Start()
    {
        var outer = Node.Children[0];
        outer.Add(new Helper { spawner = this });
        (spawnerCollider, destroyerCollider) = (Node.Require<SphereCollider>(), outer.Require<SphereCollider>());
        if (spawnStartCars)
            CallLater(StartFillDelay, SpawnStartCars);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsCandidate(other))
            return;
        // Leaving the inner sphere does not list the waypoint again; only a new entry into the
        // outer one does.
        wpItems.Remove(other.Node);
        if (spawnStartCars && !startCarsSpawned)
            startCarsWpItems.Add(other.Node);
    }

    protected override void Frame()
    {
        if (!active || (_time += Time.Delta) < spawnTryTime)
            return;
        _time = 0;

        // A piece that is hidden takes its waypoints away without an exit; one shown near the bus enters both spheres at once.
        wpItems.RemoveAll(item => !item.IsActive || Vector3.Distance(item.Position, Node.Position) < spawnerCollider.Radius);
        if (wpItems.Count == 0)
            return;

        var drawn = Rng.Pick(wpItems);
        // One redraw makes repeats rarer without ruling them out, so a lone candidate is still
        // tried.
        lastSpawnPoint = drawn == lastSpawnPoint ? Rng.Pick(wpItems) : drawn;
        TrySpawnAt(lastSpawnPoint);
    }

    static bool TrySpawnAt(Node waypoint) => waypoint.Require<TrafficLaneWPItem>().TrySpawn();

    bool IsCandidate(Collider other) => active && other.Node.Tag == Tags.Waypoint;

    /// <summary>Tells the spawner which waypoints are within the outer sphere.</summary>
    public sealed class Helper : Component
    {
        public TrafficWPSpawner spawner = null!;

        protected override void OnTriggerEnter(Collider other)
        {
            // A duplicate would be drawn more often, and one would remain after the exit, since
            // Remove takes out a single entry.
            if (spawner.IsCandidate(other) && !spawner.wpItems.Contains(other.Node))
                spawner.wpItems.Add(other.Node);
        }

        protected override void OnTriggerExit(Collider other)
        {
            if (spawner.IsCandidate(other))
                spawner.wpItems.Remove(other.Node);
        }
    }
}
