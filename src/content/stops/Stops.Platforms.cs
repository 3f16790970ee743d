namespace Coachline.Content;

// Where the passengers wait and walk. The door of a parked bus is at x 1.3, between z 2 and 7 by its length and its parking.
public static partial class Stops
{
    /// <summary>
    /// The front row goes first, so that nobody walks through someone who is waiting; the last has a short way.
    /// </summary>
    static readonly Vector3[] Crowd =
    [
        new(3.2f, 0, 3.4f), new(3.1f, 0, 2.1f), new(4.1f, 0, 2.9f), new(3.3f, 0, 0.8f), new(4.3f, 0, 1.6f), new(3.6f, 0, -0.5f),
        new(4.5f, 0, 0.3f), new(4.8f, 0, -1.1f), new(5.6f, 0, -0.2f), new(5.5f, 0, 1.1f), new(6.5f, 0, 1.7f), new(5.3f, 0, 2.5f),
    ];

    static readonly Vector3 Door = new(1.3f, 0, 4.5f);
    static readonly Vector3[] Path = [new(6.5f, 0, -2.5f), new(3, 0, 2.5f)];

    /// <summary>The <see cref="PassengerManager"/> of a terminal's bay, to be placed at the bay's centre.</summary>
    public static Node Platform() =>
        Walkway(end: new(8, 0, -6), [.. Crowd.Select(place => place + new Vector3(2.5f, 0, -11.5f))]).Containing(
            Model.Cached("waiting luggage", WaitingLuggage).ToNode("Luggages"));

    /// <summary>A rest bay with its kiosk. The passengers go in, and wait on the terrace until the break is over.</summary>
    public static Node RestStop()
    {
        var walkway = Walkway(end: new(10.6f, 0, -2), Crowd.Select(place => place + new Vector3(1.8f, 0, 4)).ToArray());
        return StopAreas.RestBay(walkway.Require<PassengerManager>()).Containing(walkway, Kiosk.Build().At(10.3f, 0, -2));
    }

    static Node Walkway(Vector3 end, Vector3[] places)
    {
        var gathering =
            new PassengerAnimation { onTrigger = true, points = [.. places.Select(place => new Node("Place").At(place))] };
        return new Node("Passengers",
            new Node("SpawnPoints").Containing(Crowd.Select(FacingTheDoor)),
            new Node("Path").Containing(Path.Select(point => new Node("Point").At(point))),
            new Node("CameraPoint").At(9, 3, 14),
            new Node("PassengerEnd").At(end).With(Volume(1.6f, 2, 2), gathering),
            new Node("Places").Containing(gathering.points))
            .With(new Movable(), new PassengerManager { prefabs = Travellers(), drawGizmos = true });
    }

    static Node FacingTheDoor(Vector3 place, int index) =>
        new Node("SpawnPoint").At(place).Turned(0, Maths.Heading(Door - place) + (index % 3 - 1) * 25, 0);

    static void WaitingLuggage(MeshKit kit)
    {
        foreach (var (index, place) in Crowd.Index())
            using (kit.At(place + new Vector3(0.3f, 0, 0.5f), yaw: 20 + index * 37 % 50))
                kit.Add(Luggage.Piece(index));
    }

    static List<Node> Travellers() => Run.Current.State<TravellerTemplates>().All;

    sealed class TravellerTemplates
    {
        public List<Node> All { get; } = [.. Enumerable.Range(0, Look.Passengers.Length).Select(People.Traveller)];
    }
}
