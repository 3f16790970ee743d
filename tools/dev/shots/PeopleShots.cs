namespace Coachline.Dev;

/// <summary>The passengers in each pose, and the places where the bus stops.</summary>
sealed class PeopleShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        .. Enum.GetValues<Passenger.Animation>().Select(pose => new Shot($"people-{pose}".ToLowerInvariant(), studio =>
        {
            // Close in only a little, as the walkers step on toward the camera after they are framed.
            studio.Exhibit(LineUp(pose), yaw: pose == Passenger.Animation.Idle ? 180 : 205, pitch: 6, zoom: 1.05f);
            // Three quarters of a stride in, the walkers are at full stretch.
            studio.Play(0.7f);
        })),
        new("stop-rest-area", studio => studio.Exhibit(Stops.RestStop(), yaw: 60, pitch: 16)),
        new("stop-weigh-bridge", studio =>
        {
            studio.Exhibit(Stops.WeighBridge().Keep(out WeighBridge bridge), yaw: 0);
            bridge.animator.Play("Waving");
            bridge.txtValue.Text = "STOP!";
            studio.Look(new Vector3(-1, 2.6f, 1), new Vector3(2, 3, 16), fieldOfView: 50);
            studio.Play(0.5f);
        }),
    ];

    /// <summary>The travellers side by side; seated ones sit in pairs on benches, as they do at the bays.</summary>
    static Node LineUp(Passenger.Animation pose)
    {
        var seated = pose == Passenger.Animation.Sitting;
        var spacing = seated ? 1 : 0.75f;
        var people = new Node("People").Containing(Look.Passengers.Select((_, index) =>
        {
            var person = People.Traveller(index).At(index * spacing, 0, 0).Keep(out Passenger passenger);
            passenger.animationState = pose;
            passenger.waypoints = [new Node("FarAhead").At(0, 0, 1000)];
            passenger.rotationSpeed = 0;
            return person;
        }));
        if (seated)
            people.Containing(Enumerable.Range(0, (Look.Passengers.Length + 1) / 2)
                .Select(pair => Streets.Bench.ToNode("Bench").At((2 * pair + 0.5f) * spacing, 0, -0.05f).Turned(0, 180, 0)));
        return people;
    }
}
