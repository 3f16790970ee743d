namespace Coachline.Engine;

/// <summary>An arm or a leg: three nodes, each the parent of the next, that inverse kinematics bends to reach a goal.</summary>
public sealed class Limb(Node upper, Node lower, Node end)
{
    public Node End => end;

    /// <summary>
    /// Takes the end towards the goal's pose by the weight. The joint bends to the hint, or else the way it already does.
    /// </summary>
    public void Reach(Node goal, float weight, Node? hint = null)
    {
        var (root, rotation) = (upper.Position, Rotations.Slerp(end.Rotation, goal.Rotation, weight));
        var (first, second) = (Vector3.Distance(root, lower.Position), Vector3.Distance(lower.Position, end.Position));
        var toGoal = Maths.Lerp(end.Position, goal.Position, weight) - root;
        var span = Math.Clamp(toGoal.Length(), MathF.Abs(first - second) + 0.001f, first + second - 0.001f);

        var along = toGoal.Normalized();
        var toHint = Maths.Lerp(lower.Position, hint?.Position ?? lower.Position, weight) - root;
        var outward = (toHint - along * Vector3.Dot(toHint, along)).Normalized();
        var jointAlong = (first * first - second * second + span * span) / (2 * span);
        var joint = root + along * jointAlong + outward * MathF.Sqrt(MathF.Max(0, first * first - jointAlong * jointAlong));

        Aim(upper, lower, joint);
        Aim(lower, end, root + along * span);
        end.Rotation = rotation;
    }

    static void Aim(Node bone, Node child, Vector3 point) =>
        bone.Rotation = Rotations.Between(child.Position - bone.Position, point - bone.Position) * bone.Rotation;
}

/// <summary>
/// The limbs of the character on this node, left before right. They are bent after the frame's animation has posed them.
/// </summary>
public sealed class LimbRig : Component
{
    public Limb[] arms = [];
    public Limb[] legs = [];

    public static void Reach(Limb[] limbs, Node[] goals, float weight)
    {
        for (var i = 0; i < limbs.Length && i < goals.Length; i++)
            limbs[i].Reach(goals[i], weight);
    }
}
