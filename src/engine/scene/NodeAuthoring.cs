/*
 * Builds node trees as one nested expression: each extension method changes the node it is called
 * on and hands that same node back, so no copies are made. Changes take effect at once and in call
 * order, so a component added to an already active node wakes before the later setters in the
 * chain have run.
 */
namespace Coachline.Engine;

/// <summary>Chainable setters, so that content reads as one nested expression.</summary>
public static class NodeAuthoring
{
    public static Node With(this Node node, params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            node.Add(component);
        return node;
    }

    public static Node Containing(this Node node, params IEnumerable<Node?> children)
    {
        // Null entries are skipped, so a condition inside the list can leave a child out. A child
        // that already has a parent is moved here, not copied.
        foreach (var child in children)
            child?.SetParent(node);
        return node;
    }

    public static Node At(this Node node, float x, float y, float z) => node.At(new Vector3(x, y, z));

    public static Node At(this Node node, Vector3 localPosition)
    {
        node.LocalPosition = localPosition;
        return node;
    }

    public static Node Turned(this Node node, float x, float y, float z)
    {
        node.LocalEuler = new Vector3(x, y, z);
        return node;
    }

    public static Node Scaled(this Node node, float factor) => node.Scaled(factor, factor, factor);

    public static Node Scaled(this Node node, float x, float y, float z)
    {
        node.LocalScale = new Vector3(x, y, z);
        return node;
    }

    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    public static Node Tagged(this Node node, string tag)
    {
        node.Tag = tag;
        return node;
    }

    public static Node OnLayer(this Node node, int layer)
    {
        node.Layer = layer;
        return node;
    }

    public static Node Inactive(this Node node)
    {
        // On a node outside a scene this only clears its own switch, so its components stay asleep
        // when the tree joins one.
        node.SetActive(false);
        return node;
    }

    /// <summary>Hands the node to a field on its way into the tree.</summary>
    public static Node Keep(this Node node, out Node kept) => kept = node;

    /// <summary>Hands one of the node's components to a field on its way into the tree.</summary>
    public static Node Keep<T>(this Node node, out T component) where T : Component
    {
        // The lookup happens at this point in the chain, so the With that adds the component has
        // to come before it.
        component = node.Require<T>();
        return node;
    }
}
