/*
 * Guides the bus along a list of route points. The points must be added before StartGps's wait
 * runs out, for BeginGuiding then measures the route, picks the first target and starts a
 * repeating refresh of the distances. Each later NextTarget call moves one point on, and the call
 * after the last point ends in StopGps. The position in the route is shared through targetCount,
 * _nextTarget and _tempDistance.
 */
namespace Coachline.Game;

/// <summary>
/// The GPS: leads the bus from route point to route point, scaled so that the route reads as the voyage's length.
/// </summary>
public sealed partial class MiniMap : Singleton<MiniMap>
{
    public enum Commands
    {
        Start, Stop, Warning, TurnRight, TurnLeft, Straight, ExitRight, ExitLeft, StraightCircle, Finish, ForDistance,
    }

    const float ArrivalMarkerSeconds = 4;
    const float ShortestRouteMetres = 1;

    public string testLanguage = "";
    public MixerGroup? mixerGroupExt;
    public MixerGroup? mixerGroupInt;
    public float refreshTime = 1;

    public SoundMiniMap? sounds;
    public AudioSource source = null!;
    public Node player = null!;
    public bool started;
    public List<MiniMapCommand> commands = [];
    /// <summary>
    /// Runs parallel to commands: entry i is the straight line to point i from the point before it,
    /// or from the bus for the first.
    /// </summary>
    public List<float> distances = [];
    public float totalDistance;
    public float kmMultiplier;
    public float remainDistanceToNextTarget;
    public float remainDistanceToDestination;
    /// <summary>
    /// How many points have been handed out as targets, and so the index of the one after the
    /// present target.
    /// </summary>
    public int targetCount;

    /// <summary>
    /// Metres of route beyond the present target, before scaling.
    /// </summary>
    float _tempDistance;
    MiniMapCommand _nextTarget = null!;
    Routine? refresh;

    /// <summary>The last point has been passed.</summary>
    public bool HasArrived { get; private set; }

    protected override void Wake()
    {
        base.Wake();
        target.SetActive(false);
        source = Node.Add(new AudioSource());
        source.FollowView(mixerGroupExt, mixerGroupInt);
    }

    protected override void Start()
    {
        player = GameManager.ins.carController.Node;
        GetSounds();
    }

    /// <summary>
    /// A test language is taken as it is, even if it has no sounds; the player's own language falls
    /// back to English.
    /// </summary>
    public void GetSounds() => sounds = testLanguage != ""
        ? RM.GetSoundMiniMap(testLanguage)
        : RM.GetSoundMiniMap(Terms.Language) ?? RM.GetSoundMiniMap(Terms.English);

    public void AddCommand(MiniMapCommand point) => commands.Add(point);

    /// <summary>Searches for <paramref name="wait"/> seconds, in which the road hands its points over, and then guides.</summary>
    public void StartGps(int wait)
    {
        ShowSearching();
        PlaySound(Commands.Warning);
        this.Coroutine(BeginGuiding, wait);
    }

    public void StopGps()
    {
        PlaySound(Commands.Stop);
        ShowArrival();
        this.Coroutine(CompletedClose, ArrivalMarkerSeconds);
        // From here a refresh shows nothing. The routine is null if the route was too short for
        // guiding to begin.
        started = false;
        HasArrived = true;
        refresh?.Stop();
        GameManager.ins.ReachDestination();
    }

    /// <summary>
    /// Adds to distances and totalDistance without clearing them, so it counts on both being empty
    /// at the start.
    /// </summary>
    public void CalculateDistances()
    {
        var from = player.Position;
        foreach (var point in commands)
        {
            distances.Add(GetDistance(from, point.Node.Position));
            from = point.Node.Position;
        }
        totalDistance += distances.Sum();
        // Voyage units for each metre driven: a voyage of 60 over a route of 600 m gives 0.1. A
        // route under a metre gets 0, which avoids dividing by next to nothing.
        kmMultiplier = totalDistance >= ShortestRouteMetres ? MissionManager.ins.mission.voyage.distance / totalDistance : 0;
    }

    public void NextTarget()
    {
        if (targetCount >= commands.Count)
        {
            StopGps();
            return;
        }
        _nextTarget = commands[targetCount++];
        ShowDirection(_nextTarget.command);
        // The count has already moved past the target, so this leaves out the leg being driven.
        // With legs of 100, 200 and 300 m, the first target leaves 500.
        _tempDistance = distances.Skip(targetCount).Sum();
    }

    public void PlaySound(Commands command)
    {
        // With no stored preference the sound counts as on. A missing sound set or clip is passed
        // over silently.
        if (Preferences.GetInt("GpsSound", 1) != 1 || sounds?.ClipFor(command) is not { } clip)
            return;
        source.Play(clip);
    }

    /// <summary>
    /// Measured in a straight line from the bus and scaled to the voyage. The result is also
    /// stored, for GetRemainDistanceToDestination to use.
    /// </summary>
    public float GetRemainDistanceToNextTarget() =>
        remainDistanceToNextTarget = Number.ToInt(GetDistance(player.Position, _nextTarget.Node.Position) * kmMultiplier);

    /// <summary>
    /// Uses the stored distance to the next target, so call GetRemainDistanceToNextTarget first.
    /// With 500 m beyond the target, a scale of 0.1 and 10 still to the target, it gives 60.
    /// </summary>
    public float GetRemainDistanceToDestination() =>
        remainDistanceToDestination = Number.ToInt(_tempDistance * kmMultiplier + remainDistanceToNextTarget);

    public static float GetDistance(Vector3 a, Vector3 b) => Vector3.Distance(a, b);

    void BeginGuiding()
    {
        CalculateDistances();
        // The bus already stands in every point of such a route, and would never enter one.
        if (totalDistance < ShortestRouteMetres)
        {
            StopGps();
            return;
        }
        // The target must be set before the refresh begins, because UIShow measures to it, and
        // started must be true or UIShow does nothing.
        NextTarget();
        PlaySound(Commands.Start);
        started = true;
        refresh = this.CoroutineRepeat(UIShow, refreshTime);
    }
}
