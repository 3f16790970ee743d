/*
 * Moves a rigid body with the pointer. Each frame turns the pointer into a ray, which first tries
 * to take the body, then carries it at a fixed distance while the right button is held, and
 * finally gives gravity back on release. Alt is needed to take the body and to turn it, but not to
 * keep hold of it.
 */
namespace Coachline.Game;

/// <summary>
/// Lets a developer pick its rigid body up with Alt and the right mouse button, and turn it with the steering keys.
/// </summary>
public sealed class Nl_DragObject : Component
{
    const float DegreesPerSecond = 100;

    public RigidBody rigidboy = null!;
    public float distanceZ;
    public bool isTaken;
    public Vector3 offset;
    public Vector3 dir;

    public static Camera? Cam => Camera.Main;

    protected override void Start() => rigidboy = Node.Require<RigidBody>();

    protected override void Frame()
    {
        var grabs = Input.IsHeld(Key.Alt) && Input.WasPressed(Key.MouseRight);
        // Without a main camera nothing happens, not even a release; a taken body stays taken
        // until there is one again.
        if (!(isTaken || grabs) || Cam is not { } camera)
            return;
        var (origin, direction) = camera.ScreenToRay(Input.Pointer, Device.ScreenSize);
        if (!isTaken)
            TryTake(camera, origin, direction);
        else if (Input.IsHeld(Key.MouseRight))
            Carry(origin + direction * distanceZ);
        else
            (isTaken, rigidboy.UseGravity) = (false, true);
    }

    /// <summary>
    /// Opposite keys cancel out and doubled ones do not add up: W with S gives 0, W with Up gives
    /// 1.
    /// </summary>
    static float Axis(Key less, Key alsoLess, Key more, Key alsoMore) => Input.IsTyping ? 0
        : (Input.IsHeld(more) || Input.IsHeld(alsoMore) ? 1 : 0) - (Input.IsHeld(less) || Input.IsHeld(alsoLess) ? 1 : 0);

    void TryTake(Camera camera, Vector3 origin, Vector3 direction)
    {
        if (!Physics.Raycast(origin, direction, camera.Far, out var hit) || hit.Collider.Body != rigidboy)
            return;
        (isTaken, rigidboy.UseGravity) = (true, false);
        distanceZ = Vector3.Distance(camera.Node.Position, Node.Position);
        // Keeps the gap between the ray's point and the node, so the body does not jump to the
        // pointer when it is first carried.
        offset = Node.Position - (origin + direction * distanceZ);
        rigidboy.Velocity = rigidboy.AngularVelocity = Vector3.Zero;
    }

    void Carry(Vector3 pointer)
    {
        Node.Position = pointer + offset;
        // Cleared in every carried frame, so that speed gained from collisions does not build up
        // and throw the body on release.
        rigidboy.Velocity = rigidboy.AngularVelocity = Vector3.Zero;
        if (!Input.IsHeld(Key.Alt))
            return;
        // Scaled by the frame's time, so turning is equally fast at any frame rate: 0.02 seconds
        // give 2 degrees.
        var step = DegreesPerSecond * Time.Delta;
        Node.Rotation *= Rotations.Euler(step * Axis(Key.S, Key.Down, Key.W, Key.Up),
            step * Axis(Key.A, Key.Left, Key.D, Key.Right), 0);
    }
}
