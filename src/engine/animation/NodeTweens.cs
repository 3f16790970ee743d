/*
 * Wraps the parts of a node's pose as tweens that the node owns. Each hands a getter, a setter and
 * a blend to Tween, which reads the start late, so chained moves continue from where the earlier
 * ones left the node. StopTweens finds them again through their owner.
 */
namespace Coachline.Engine;

/// <summary>Tweens of a node's pose. Angles are Euler degrees.</summary>
public static class NodeTweens
{
    public static Tween MoveTo(this Node node, Vector3 position, float seconds) =>
        Tween.To(node, () => node.Position, value => node.Position = value, position, seconds, Vector3.Lerp);

    public static Tween MoveLocalTo(this Node node, Vector3 position, float seconds) =>
        Tween.To(node, () => node.LocalPosition, value => node.LocalPosition = value, position, seconds, Vector3.Lerp);

    public static Tween ScaleTo(this Node node, Vector3 scale, float seconds) =>
        Tween.To(node, () => node.LocalScale, value => node.LocalScale = value, scale, seconds, Vector3.Lerp);

    /// <summary>Turns the shortest way.</summary>
    public static Tween TurnTo(this Node node, Vector3 euler, float seconds) =>
        Tween.To(node, () => node.Rotation, value => node.Rotation = value, Rotations.Euler(euler), seconds, Quaternion.Slerp);

    /// <summary>Turns the shortest way.</summary>
    public static Tween TurnLocalTo(this Node node, Vector3 euler, float seconds) =>
        Tween.To(node, () => node.LocalRotation, value => node.LocalRotation = value, Rotations.Euler(euler), seconds,
            Quaternion.Slerp);

    /// <summary>Adds a turn of any size about the node's own axes.</summary>
    public static Tween TurnBy(this Node node, Vector3 euler, float seconds) => Tween.Of(node, seconds, () =>
    {
        // Scaling the angles keeps turns beyond 180 degrees: for 360, t = 0.5 gives 180, while a
        // blend between the two end rotations would see no turn.
        var from = node.LocalRotation;
        return t => node.LocalRotation = from * Rotations.Euler(euler * t);
    });

    /// <summary>
    /// Goes by the owner, so a tween chained into a sequence of another node plays on.
    /// </summary>
    public static void StopTweens(this Node node) => Run.Current.State<TweenPlayer>().StopAll(node);
}
