/*
 * Turns a character toward its next waypoint each frame while the animation's root motion moves
 * it. Walk picks the first waypoint, Frame steers, and NextPoint moves the index on when a point
 * is within reach. EndPath then turns a patrol round, starts it again or completes the path. After
 * completion the character walks on toward lastTarget if it has one, and otherwise stands idle.
 */
namespace Coachline.Game;

/// <summary>Steers one character along a path. Only the walk animation carries it forward.</summary>
public sealed class Passenger : Component
{
    public enum Animation { Idle, Sitting, Walking }

    const float ReachMetres = 1.5f;

    public Animator animator = null!;

    /// <summary>The character's shape in each <see cref="Animation"/>; only the walking one is made of separate limbs.</summary>
    public Node[] figures = [];
    public Animation animationState;
    public bool patrol;
    public bool reversePatrol;
    public float rotationSpeed = 2;
    public List<Node> waypoints = [];
    public Node? lastTarget;
    public bool wpCountdown;
    public int wpPatrol;
    public bool wpCompleted;

    protected override void OnEnabled()
    {
        // Applies the stored state again on each enabling. One that was walking goes through Walk,
        // and so picks its waypoint afresh from where it stands.
        SetAnimation(animationState);
        animator.Enabled = true;
    }

    protected override void OnDisabled() => animator.Enabled = false;

    protected override void Frame()
    {
        if (animationState != Animation.Walking)
            return;
        // A path swapped for a shorter one can leave the index past its end.
        if (!wpCompleted && wpPatrol >= waypoints.Count)
            EndPath();
        // An empty path has just been completed by EndPath, and without a lastTarget there is
        // nothing to steer by.
        if ((wpCompleted ? lastTarget : waypoints[wpPatrol]) is not { } target)
            return;
        var toTarget = target.Position - Node.Position;
        var turned = Rotations.Slerp(Node.Rotation, Rotations.Look(toTarget.Flat()), rotationSpeed * Time.Delta);
        // Only the turn about the vertical axis is kept, so the character stays upright.
        Node.Euler = new Vector3(0, turned.ToEuler().Y, 0);
        // Reaching lastTarget ends nothing here: the walk goes on until another call changes the
        // state.
        if (!wpCompleted && toTarget.Length() <= ReachMetres)
            NextPoint();
    }

    public void SetAnimation(Animation anim)
    {
        if (anim == Animation.Sitting)
            Sit(true);
        else
            Walk(anim == Animation.Walking);
    }

    public void Walk(bool status)
    {
        wpCompleted = false;
        // Starts one past the closest point, so as not to turn back to it. If the closest is the
        // last of three, the index becomes 3 and Frame ends the path.
        if (status && waypoints.Count > 1)
            wpPatrol = GetClosestWP() + 1;
        Animate(status ? Animation.Walking : Animation.Idle, rootMotion: status);
    }

    /// <summary>
    /// Root motion is off while seated, so the animation can't shift the character from its seat.
    /// </summary>
    public void Sit(bool status) => Animate(status ? Animation.Sitting : Animation.Idle, rootMotion: !status);

    /// <summary>
    /// Copies the list, so that ReverseWaypoints doesn't turn the caller's own round.
    /// </summary>
    public void AddWaypoints(IEnumerable<Node> transforms) => waypoints = [.. transforms];

    public void ReverseWaypoints() => waypoints.Reverse();

    public int GetClosestWP()
    {
        var closest = 0;
        for (var i = 1; i < waypoints.Count; i++)
            if (DistanceSquaredTo(i) < DistanceSquaredTo(closest))
                closest = i;
        return closest;
    }

    float DistanceSquaredTo(int point) => Vector3.DistanceSquared(waypoints[point].Position, Node.Position);

    void Animate(Animation state, bool rootMotion)
    {
        animationState = state;
        animator.applyRootMotion = rootMotion;
        animator.SetFlag("walking", state == Animation.Walking);
        animator.SetFlag("sitting", state == Animation.Sitting);
        // The figures must stand in the order of the enum, as its value is the index.
        for (var i = 0; i < figures.Length; i++)
            figures[i].SetActive(i == (int)state);
    }

    void NextPoint()
    {
        if (wpCountdown && patrol && reversePatrol)
        {
            // Having reached point 0 on the way back, the patrol heads for point 1.
            if (--wpPatrol < 0)
                (wpCountdown, wpPatrol) = (false, 1);
        }
        else if (++wpPatrol >= waypoints.Count)
            EndPath();
    }

    void EndPath()
    {
        wpPatrol = 0;
        // The character stands at the last point, so the way back begins one before it: index 2 of
        // four points. A patrol without reversal keeps the 0 set above and starts over.
        if (patrol && reversePatrol && waypoints.Count > 1)
            (wpCountdown, wpPatrol) = (true, waypoints.Count - 2);
        else if (!patrol || waypoints.Count == 0)
        {
            // Walk clears wpCompleted, so it has to run before the flag is set.
            if (lastTarget is null)
                Walk(false);
            wpCompleted = true;
        }
    }
}
