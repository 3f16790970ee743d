/*
 * Drives the bus along a route through the session's keys and clicks until a condition given by
 * the caller holds. DriveUntil is the loop: each pass may look around, back off or raise a
 * picture, then hands the route and the distance to the next stop to the chauffeur and steps the
 * session. Twice a second LookAround deals with offers, rest areas and the engine, extends the
 * route from the map and picks the next errand. The current errand, the route and the set of
 * visited places carry over between calls.
 */
namespace Coachline.Dev;

public sealed partial class TestDriver
{
    const float FinalApproachMetres = 12;
    const int LookAheadMetres = 260;
    const float StuckSeconds = 150;

    /// <summary>Longer than any red light.</summary>
    const float PatienceSeconds = 45;
    const float PictureEverySeconds = 30;

    readonly Chauffeur chauffeur = new(session);
    readonly HashSet<Node> visited = [];
    /// <summary>
    /// DriveToBay assigns this, and DriveUntil reads it at once, so DriveToBay has to run first.
    /// </summary>
    RouteAhead route = null!;
    Errand? errand;

    /// <summary>Whether it pulls in at the rest areas, restaurants and fuel stations that it comes by.</summary>
    public bool TakesBreaks { get; init; }

    public bool IsCareless { get => chauffeur.IsCareless; init => chauffeur.IsCareless = value; }

    /// <summary>Follows the GPS, and does what the road asks, until the bus is parked at the destination.</summary>
    public void DriveToDestination() => DriveUntil(() => Game.InEndArea);

    /// <summary>
    /// With no motion seen, BackOff starts after about 45, 97 and 149 s, as each takes some 7 s and
    /// the wait restarts at its end; soon after, the 150 s limit throws.
    /// </summary>
    public void DriveUntil(Func<bool> done)
    {
        var (lastMoved, lastBackedOff, lastPicture, nextLook) = (Time.Now, Time.Now, Time.Now, Time.Now);
        while (!done())
        {
            if (UIElement.IsShown("GameOver", UIGame.Category) || Time.Now - lastMoved > StuckSeconds)
                throw new TimeoutException(
                    $"The bus is stuck or wrecked at {Bus.Node.Position}, {route.MetresLeft} m from the end of its map.");
            if (Time.Now >= nextLook)
            {
                nextLook = Time.Now + 0.5f;
                LookAround();
            }
            if (Bus.speed > 1)
                lastMoved = Time.Now;
            if (Time.Now - Math.Max(lastMoved, lastBackedOff) > PatienceSeconds)
            {
                BackOff();
                lastBackedOff = Time.Now;
            }
            if (Time.Now - lastPicture > PictureEverySeconds)
            {
                lastPicture = Time.Now;
                Reached?.Invoke("road");
            }
            chauffeur.Drive(route, MetresToStop());
            session.Step();
        }
        chauffeur.LetGo();
    }

    /// <summary>
    /// An unfinished errand outranks the bay, which counts only once the known route is shorter
    /// than 260 m. Within 12 m the result is signed along the bus's heading, so a goal 2 m behind
    /// gives -2; farther off it is the shorter of route and straight line.
    /// </summary>
    float MetresToStop()
    {
        var bay = Game.PassengersSat ? Game.endArea! : Game.startArea!;
        var place = errand is { IsDone: false }
            ? errand.Place
            : route.MetresLeft < LookAheadMetres ? bay.Position : (Vector3?)null;
        if (place is not { } goal)
            return route.MetresLeft;
        var toGoal = (goal - Bus.Node.Position).Flat();
        var ahead = Vector3.Dot(toGoal, Bus.Node.Forward);
        return toGoal.Length() < FinalApproachMetres ? ahead : MathF.Min(route.MetresLeft, toGoal.Length());
    }

    void LookAround()
    {
        if (UIElement.IsShown("Buy", UIGame.Category))
            Purchase();
        if (Game.InRestArea)
        {
            chauffeur.LetGo();
            TakeBreak();
        }
        if (!Bus.engineRunning && !Game.HeldAtStop)
        {
            session.Press(DrivingKeys.Engine);
            session.Play(1);
        }
        // Reading starts at 390 m left, before NextErrand searches, because places are only found
        // along the known line.
        if (route.MetresLeft < LookAheadMetres * 1.5f)
            route.ReadMap();
        if (errand is not { IsDone: false })
            errand = NextErrand();
    }

    /// <summary>Makes room for a car that is itself waiting for the bus.</summary>
    void BackOff()
    {
        // The chauffeur lets go first, since the keys are worked by hand here. The second gear
        // press undoes the first, so that Drive resumes in the gear it had.
        chauffeur.LetGo();
        session.Press(DrivingKeys.Gear);
        session.Hold(Key.W);
        session.Play(3);
        session.Release(Key.W);
        session.Hold(Key.S);
        session.Play(4);
        session.Release(Key.S);
        session.Press(DrivingKeys.Gear);
    }

    void Purchase()
    {
        chauffeur.LetGo();
        Linger(1, "offer");
        session.Click(Hud.btnBuy);
        // Half the purchase time puts the picture in the middle of it; PlayUntil waits out the
        // rest.
        Linger(UIGame.PurchaseSeconds / 2, "buying");
        session.PlayUntil(() => UIElement.IsShown("Game", UIGame.Category));
    }

    /// <summary>
    /// Weigh bridges come first and count even without breaks. Asking has a side effect: Ahead
    /// marks what it returns as visited, so a place yields an errand once at most.
    /// </summary>
    Errand? NextErrand()
    {
        foreach (var bridge in Scenes.FindAll<WeighBridge>())
        {
            if (Ahead(bridge.Node, reach: 2) is not null)
                return new Errand(bridge.Node.Position, () => bridge.triggered && !bridge.IsWeighing);
        }
        if (!TakesBreaks)
            return null;
        foreach (var area in Scenes.FindAll<RestArea>())
        {
            if (PullInAt(area.Node))
                return new Errand(area.Node.Position, () => area.resting);
        }
        foreach (var station in Scenes.FindAll<TriggerStation>())
        {
            if (station.station != TriggerStation.Station.toll && PullInAt(station.Node))
                return new Errand(station.Node.Position, () => !station.Node.ActiveSelf);
        }
        return null;
    }

    bool PullInAt(Node bay)
    {
        // Detour starts bending 40 + 74 = 114 m before the bay, so 120 m leaves 6 m of untouched
        // line ahead of the bus. A bay first found nearer than that is already marked visited and
        // is passed by.
        if (Ahead(bay, reach: 30) is not { } metres || metres < 120)
            return false;
        route.Detour(metres, bay.Position, straight: 40, taper: 74);
        return true;
    }

    /// <summary>Metres to something on the bus's own side of the road. It is answered once for each.</summary>
    int? Ahead(Node place, float reach) =>
        !visited.Contains(place) && route.MetresTo(place.Position, reach, LookAheadMetres) is { } metres
        && Vector3.Dot(route[metres + 1] - route[metres], place.Forward) > 0.7f && visited.Add(place) ? metres : null;

    /// <summary>A place to stand at until something has happened.</summary>
    sealed record Errand(Vector3 Place, Func<bool> Done)
    {
        /// <summary>
        /// Evaluated afresh at each read, so an errand ends as soon as the game's state says so.
        /// </summary>
        public bool IsDone => Done();
    }
}
