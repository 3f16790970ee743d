/*
 * Sends a car onward when its nose enters the trigger at a lane's end. With multipleConnection set
 * it picks any of the listed connections; otherwise it draws left or straight, and only left
 * switches on the indicator.
 */
namespace Coachline.Game;

/// <summary>Stands where a lane ends at a crossing, and sends each car one of the ways on.</summary>
public sealed class TrafficLaneConnection() : CarTrigger(Contact.Nose), IDrawsGizmos
{
    const float TurnRate = 4;

    public Node leftConnection = null!;
    public Node straightConnection = null!;
    public bool multipleConnection;
    public List<Node> connections = [];

    public enum Direction { Left, Straight }

    public void DrawGizmos(Gizmos gizmos)
    {
        foreach (var way in multipleConnection ? connections : [leftConnection, straightConnection])
            gizmos.Link(Node, way, TrafficGizmos.Order);
    }

    protected override void Start()
    {
        TriggerSphere(radius: 1);
        if (multipleConnection && connections.Count == 0)
            Log.Error("Add Connection Points!");
    }

    protected override void OnCarEnter(TrafficCar car)
    {
        if (multipleConnection)
        {
            // An empty list leaves the car on the course it came with; Start logs that case as an
            // error.
            if (connections.Count > 0)
                Turn(car, Rng.Pick(connections));
        }
        else if (EnumExtensions.RandomEnumValue<Direction>() == Direction.Straight)
            car.SteerDirection(straightConnection);
        else
        {
            Turn(car, leftConnection);
            car.SetSignal(TrafficCar.Signal.left, true);
        }
    }

    /// <summary>
    /// Raises the turn rate for the bend. Straight does not pass through here, so such a car keeps
    /// the rate it arrived with.
    /// </summary>
    static void Turn(TrafficCar car, Node target)
    {
        car.SetRotationMultiplier(TurnRate);
        car.SteerDirection(target);
    }
}
