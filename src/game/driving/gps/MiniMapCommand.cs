/*
 * Makes a point of the route a one-time trigger: when the player's node enters the sphere, the
 * shared minimap plays the command and moves on to its next target.
 */
namespace Coachline.Game;

/// <summary>A point of the route, with the manoeuvre that the GPS speaks when the bus reaches it.</summary>
public sealed class MiniMapCommand : Component, IDrawsGizmos
{
    public const float Radius = 15;

    public MiniMap.Commands command;
    public bool drawGizmo = true;
    public bool addCollider = true;
    public bool entered;

    public void DrawGizmos(Gizmos gizmos)
    {
        if (drawGizmo)
            gizmos.Box(Node.Position, new Vector3(5), command == MiniMap.Commands.ForDistance
                ? new(0.5f, 0.5f, 0.5f)
                : new(1, 0, 1));
    }

    protected override void Start()
    {
        if (addCollider)
            Node.Add(new SphereCollider { IsTrigger = true, Radius = Radius });
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // All of this is tested before the point is marked as entered, so a pass made before the
        // GPS has started does not use it up.
        if (entered || other.Node.Tag != Tags.Player || MiniMap.ins is not { started: true } gps)
            return;
        entered = true;
        gps.PlaySound(command);
        gps.NextTarget();
    }
}
