namespace Coachline.Content;

/// <summary>
/// What road pieces place to give a voyage its events. Each has its root on the ground, in the middle of the lane, and is
/// driven through along +Z with the bus's door toward +X.
/// </summary>
public static partial class Stops
{
    const float GateHeight = 5;
    const float StationBayLength = 15;

    /// <summary>The offer comes two seconds after the bus's nose reaches the middle. A toll has no marked bay.</summary>
    public static Node Station(TriggerStation.Station station, float width = 3)
    {
        var node = Gate($"Station-{station}", width, new TriggerStation { station = station }).With(new Movable());
        return station == TriggerStation.Station.toll ? node : node.Containing(
            BayMarkings.Carpet("Bay", BayMarkings.Service).Scaled(1, 1, StationBayLength),
            BayMarkings.Guide(BayMarkings.Service, station == TriggerStation.Station.fuel ? Icons.Fuel : Icons.Food));
    }

    public static Node Message(string term, float width) =>
        Gate("Message", width, new TriggerMessage { localizationString = term });

    public static Node DoorCheck(float width) => Gate("DoorCheck", width, new PassengerPenalty());

    public static Node RedLight(float width) => Gate("RedLight", width, new TrafficLightPenalty());

    internal static BoxCollider Volume(float width, float height, float length) =>
        new() { IsTrigger = true, Size = new(width, height, length), Center = new(0, height / 2, 0) };

    static Node Gate(string name, float width, BusTrigger trigger) => new Node(name).With(Volume(width, GateHeight, 1), trigger);
}
