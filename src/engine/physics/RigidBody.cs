using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Coachline.Engine;

/// <summary>
/// Makes one body of the colliders at and below its node. During physics steps the node stands where the body is; for the rest of
/// the frame it stands between the last two steps. Moving the node puts the body there.
/// </summary>
public sealed class RigidBody : Component
{
    /// <summary>A kinematic body that seems to move faster than this, in m/s, was put somewhere else.</summary>
    const float FastestGlide = 100;

    [NotCopied] SolverBody? solver;
    [NotCopied] Vector3 velocity;
    [NotCopied] Pose before;
    [NotCopied] Pose now;
    [NotCopied] Pose shown;
    [NotCopied] double sampledAt;

    /// <summary>In kilograms. Like the centre of mass, it is read when the body joins the solver.</summary>
    public float Mass { get; set; } = 1;

    /// <summary>In the node's own axes.</summary>
    public Vector3 CenterOfMass { get; set; }

    public bool UseGravity { get; set; } = true;

    /// <summary>The rates per second at which motion and spin die away.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Lets collisions turn the body about the vertical only.</summary>
    public bool StaysUpright { get; set; }

    /// <summary>The body that this one is hitched to, and so never collides with.</summary>
    public RigidBody? HitchedTo { get; set; }

    /// <summary>
    /// A kinematic body goes where its node is moved, whatever is in the way. It hits no harder than its mass does, so a car
    /// cannot bat a coach away. A change leaves the body at rest.
    /// </summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (IsActive)
                Restart();
        }
    }

    public Vector3 Velocity
    {
        get => solver is null || IsKinematic ? velocity : solver.Velocity;
        set => solver?.Velocity = velocity = value;
    }

    /// <summary>In radians per second.</summary>
    public Vector3 AngularVelocity
    {
        get => solver is null || IsKinematic ? default : solver.AngularVelocity;
        set => solver?.AngularVelocity = value;
    }

    public Vector3 WorldCenterOfMass => now.Position + now.Rotation.Rotate(CenterOfMass);

    /// <summary>A kinematic body joins the solver only when something first runs into it.</summary>
    internal SolverBody Solver => solver ??= JoinSolver();

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - WorldCenterOfMass);

    /// <summary>In newton seconds, at a point in the world.</summary>
    public void AddImpulse(Vector3 impulse, Vector3 point)
    {
        if (IsKinematic || solver is null)
            return;
        Velocity += impulse / Mass;
        AngularVelocity += SpinFrom(impulse, point);
    }

    /// <summary>How heavy the body feels when it is pushed at a point along a unit direction.</summary>
    public float MassAt(Vector3 point, Vector3 direction) =>
        1 / (1 / Mass + Vector3.Dot(direction, Vector3.Cross(SpinFrom(direction, point), point - WorldCenterOfMass)));

    protected override void OnEnabled()
    {
        PhysicsWorld.Current.Add(this);
        Restart();
    }

    protected override void OnDisabled()
    {
        LeaveSolver();
        PhysicsWorld.Current.Remove(this);
    }

    /// <summary>Takes over any move that game code has made, and puts the node where the body truly is.</summary>
    internal void MeetNode()
    {
        if (IsKinematic)
            return;
        if (shown != new Pose(Node.LocalPosition, Node.LocalRotation))
            TakePose();
        Show(now);
    }

    internal void BeginStep()
    {
        if (IsKinematic)
        {
            FollowNode();
            return;
        }

        MeetNode();
        before = now;
        var fall = UseGravity ? Physics.Gravity * Time.PhysicsDelta : default;
        Velocity = (Velocity + fall) / (1 + Drag * Time.PhysicsDelta);
        AngularVelocity /= 1 + AngularDrag * Time.PhysicsDelta;
    }

    internal void ReadSolver()
    {
        if (IsKinematic)
            return;
        Quaternion rotation = Solver.Orientation;
        now = new Pose((Vector3)Solver.Position - rotation.Rotate(CenterOfMass), rotation);
        Show(now);
    }

    internal void ShowBetweenSteps(float blend)
    {
        if (IsKinematic)
            return;
        MeetNode();
        Show(new Pose(Vector3.Lerp(before.Position, now.Position, blend), Rotations.Slerp(before.Rotation, now.Rotation, blend)));
    }

    Vector3 SpinFrom(Vector3 impulse, Vector3 point) =>
        JVector.Transform(Vector3.Cross(point - WorldCenterOfMass, impulse), Solver.Data.InverseInertiaWorld);

    void Restart()
    {
        LeaveSolver();
        (velocity, sampledAt) = (default, Time.Exact);
        TakePose();
        if (!IsKinematic)
            solver = JoinSolver();
    }

    // Nodes are moved once a frame and not once a step, so the speed is measured against the frames' clock.
    void FollowNode()
    {
        var (from, elapsed) = (now.Position, (float)(Time.Exact - sampledAt));
        TakePose();
        if (elapsed > 0)
        {
            var glide = (now.Position - from) / elapsed;
            (velocity, sampledAt) = (glide.Length() < FastestGlide ? glide : default, Time.Exact);
        }
        solver?.Velocity = velocity;
        solver?.AngularVelocity = default;
    }

    void TakePose()
    {
        before = now = new Pose(Node.Position, Node.Rotation);
        shown = new Pose(Node.LocalPosition, Node.LocalRotation);
        solver?.Position = WorldCenterOfMass;
        solver?.Orientation = now.Rotation;
    }

    void Show(Pose pose)
    {
        (Node.Position, Node.Rotation) = pose;
        shown = new Pose(Node.LocalPosition, Node.LocalRotation);
    }

    SolverBody JoinSolver()
    {
        var body = PhysicsWorld.Current.Solver.CreateRigidBody();
        (body.Position, body.Orientation, body.Velocity) = (WorldCenterOfMass, now.Rotation, velocity);
        (body.AffectedByGravity, body.Damping) = (false, (0, 0));
        body.SetMassInertia(InverseInertia(), 1 / Mass, true);
        return body;
    }

    void LeaveSolver()
    {
        if (solver is not null)
            PhysicsWorld.Current.Solver.Remove(solver);
        solver = null;
    }

    /// <summary>That of an evenly filled box the size of the first solid one.</summary>
    JSymmetricMatrix InverseInertia()
    {
        var size = SolidSize(Node) ?? Vector3.One;
        var squared = size * size;
        var inverse = new Vector3(12 / Mass) / new Vector3(squared.Y + squared.Z, squared.X + squared.Z, squared.X + squared.Y);
        inverse *= StaysUpright ? Vector3.UnitY : Vector3.One;
        return new JSymmetricMatrix { M11 = inverse.X, M22 = inverse.Y, M33 = inverse.Z };
    }

    static Vector3? SolidSize(Node node)
    {
        if (node.Get<BoxCollider>() is { IsTrigger: false } box)
            return box.Size * node.Scale;
        foreach (var child in node.Children)
        {
            if (SolidSize(child) is { } size)
                return size;
        }
        return null;
    }

    readonly record struct Pose(Vector3 Position, Quaternion Rotation);
}
