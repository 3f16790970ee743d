namespace Coachline.Game;

/// <summary>Where the hands and feet of whoever sits below this node belong, left before right.</summary>
public sealed class HumanIKTargets : Component
{
    public Node[] handPoints = [];
    public Node[] footPoints = [];
}

/// <summary>Pins a character's hands and feet to points, left before right.</summary>
public abstract class LimbPins(float reach) : Component
{
    public Animator? animator;
    public float handsReach = reach;
    public Node[] handPoints = [];
    public Node[] footPoints = [];

    protected virtual float FeetReach => handsReach;

    protected override void AfterFrame()
    {
        if (animator?.Node.Get<LimbRig>() is not { } rig)
            return;
        LimbRig.Reach(rig.arms, handPoints, handsReach);
        LimbRig.Reach(rig.legs, footPoints, FeetReach);
    }
}

/// <summary>Takes its points from a <see cref="HumanIKTargets"/> above it, if there is one.</summary>
public sealed class HumanIK() : LimbPins(DefaultReach)
{
    const float DefaultReach = 0.85f;

    public float footsReach = DefaultReach;

    protected override float FeetReach => footsReach;

    protected override void Wake() => Start();

    protected override void Start()
    {
        animator ??= Node.Get<Animator>();
        if (animator is null)
            Enabled = false;
        if (Node.GetInParent<HumanIKTargets>() is { } seat)
            (handPoints, footPoints) = (seat.handPoints, seat.footPoints);
    }
}

/// <summary>Keeps to its own points, all with one weight.</summary>
public sealed class AnimatorIK() : LimbPins(reach: 1)
{
    protected override void Start() => animator = Node.Get<Animator>();
}
