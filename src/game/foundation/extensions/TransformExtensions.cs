namespace Coachline.Game;

/// <summary>Puts a node back at its parent's origin.</summary>
public static class TransformExtensions
{
    public static void Reset(this Node node, bool resetScale = true)
    {
        (node.LocalPosition, node.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        if (resetScale)
            node.LocalScale = Vector3.One;
    }
}
