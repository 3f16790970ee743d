/*
 * Poses passengers in two ways: shortly after the start for one found below its node, and on entry
 * for those who walk into its trigger while onTrigger is set. Entrants also take the next free
 * point and are turned toward their first waypoint.
 */
namespace Coachline.Game;

/// <summary>Gives a pose to the character below it, or a pose and a place to each passenger who walks into it.</summary>
public sealed class PassengerAnimation : Component, IDrawsGizmos
{
    const float PoseAfterSeconds = 0.5f;

    public Passenger.Animation startAnimation;
    public bool onTrigger;
    public List<Node> points = [];
    public List<Passenger> passengers = [];
    public int pCount;

    protected override void Start() => this.Coroutine(SetAnimation, PoseAfterSeconds);

    public void SetAnimation() => Node.GetInChildren<Passenger>()?.SetAnimation(startAnimation);

    public void DrawGizmos(Gizmos gizmos) => points.ForEach(point => gizmos.Sphere(point.Position, 0.5f, Color.Hex(0x808080)));

    protected override void OnTriggerEnter(Collider other)
    {
        if (!onTrigger || other.Node.Tag != Tags.Passenger)
            return;
        var passenger = other.Node.Require<Passenger>();
        passenger.SetAnimation(startAnimation);
        // One who enters again gets the pose again but doesn't use up a second point.
        if (points.Count > 0 && !passengers.Contains(passenger))
            Place(passenger);
        // Comes after Place, since the direction must be taken from the new position.
        if (passenger.waypoints is [var first, ..])
            passenger.Node.Rotation = Rotations.Look((first.Position - passenger.Node.Position).Flat());
    }

    void Place(Passenger passenger)
    {
        passengers.Add(passenger);
        // pCount is the next free point. With three points, the fourth passenger to enter is
        // switched off instead of placed.
        if (pCount < points.Count)
            passenger.Node.Position = points[pCount++].Position;
        else
            passenger.Node.SetActive(false);
    }
}
