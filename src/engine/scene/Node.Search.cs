namespace Coachline.Engine;

public sealed partial class Node
{
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    /// <summary>On this node or the nearest ancestor that has one.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>The first on this node or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
        {
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } match)
                return match;
        }
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. Tree(includeInactive).SelectMany(node => node.components).OfType<T>()];

    /// <summary>Follows child names separated by "/", active or not.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var name in path.Split('/'))
            node = node?.children.Find(child => child.Name == name);
        return node;
    }

    /// <summary>The first descendant of that name, depth first, active or not.</summary>
    public Node? FindDeep(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.FindDeep(name)) is { } match)
                return match;
        }
        return null;
    }

    /// <summary>This node and all below it, depth first.</summary>
    public IEnumerable<Node> Tree(bool includeInactive = true)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node.children[i].ActiveSelf)
                    pending.Push(node.children[i]);
            }
        }
    }
}
