namespace Coachline.Game;

/// <summary>Where the hands and feet of whoever sits below this node belong, left before right.</summary>
public sealed class HumanIKTargets : Component
{
    public Node[] handPoints = [];
    public Node[] footPoints = [];
}

/// <summary>
/// Pins a character's hands and feet to points, which it takes from a <see cref="HumanIKTargets"/> above it if there is one.
/// </summary>
public sealed class HumanIK : Component
{
    public Animator? animator;
    public float handsReach = 0.85f;
    public float footsReach = 0.85f;
    public Node[] handPoints = [];
    public Node[] footPoints = [];

    protected override void Wake() => Start();

    protected override void Start()
    {
        animator ??= Node.Get<Animator>();
        if (animator is null)
            Enabled = false;
        if (Node.GetInParent<HumanIKTargets>() is { } seat)
            (handPoints, footPoints) = (seat.handPoints, seat.footPoints);
    }

    protected override void AfterFrame()
    {
        if (animator?.Node.Get<LimbRig>() is not { } rig)
            return;
        LimbRig.Reach(rig.arms, handPoints, handsReach);
        LimbRig.Reach(rig.legs, footPoints, footsReach);
    }
}

/// <summary>Pins a character's hands and feet to its own points, all with one weight.</summary>
public sealed class AnimatorIK : Component
{
    public Animator? animator;
    public float handsReach = 1;
    public Node[] handPoints = [];
    public Node[] footPoints = [];

    protected override void Start() => animator = Node.Get<Animator>();

    protected override void AfterFrame()
    {
        if (animator?.Node.Get<LimbRig>() is not { } rig)
            return;
        LimbRig.Reach(rig.arms, handPoints, handsReach);
        LimbRig.Reach(rig.legs, footPoints, handsReach);
    }
}
