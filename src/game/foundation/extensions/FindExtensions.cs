namespace Coachline.Game;

/// <summary>Searches by name. Where names repeat, most of these prefer the last child, unlike the engine's own.</summary>
public static class FindExtensions
{
    const int HighestClimb = 15;

    /// <summary>From the last child to the first, each one's descendants before the child itself.</summary>
    public static Node? FindChild(this Node? node, string? name)
    {
        if (node is null || string.IsNullOrEmpty(name))
            return null;
        for (var i = node.Children.Length - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if ((child.FindChild(name) ?? (child.Name == name ? child : null)) is { } match)
                return match;
        }
        return null;
    }

    public static Node? FindChildSimple(this Node node, string name) => node.GetChilds().FindLast(child => child.Name == name);

    public static Node? FindChildAbsolute(this Node node, IEnumerable<string> path) =>
        path.Aggregate((Node?)node, (parent, name) => parent?.FindChildSimple(name));

    public static Node FindTopParentInCurrentLayer(this Node node, int layer)
    {
        for (var step = 0; step < HighestClimb && node.Parent?.Layer == layer; step++)
            node = node.Parent;
        return node;
    }

    public static Node? SearchTransform(this Node node, string name) => node.Name == name ? node : node.FindDeep(name);

    public static List<Node> ChildrenLastFirst(this Node node) => [.. node.GetChilds().AsEnumerable().Reverse()];

    /// <summary>Null, not an empty list, when no active node is on the layer.</summary>
    public static List<Node>? FindInLayer(int layer) =>
        Scenes.ActiveNodes().Where(node => node.Layer == layer).Reverse().ToList() is { Count: > 0 } found ? found : null;
}
