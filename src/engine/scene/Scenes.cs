namespace Coachline.Engine;

/// <summary>An authored scene. <paramref name="Build"/> yields its roots in the order they wake.</summary>
public sealed record SceneDefinition(string Name, Func<IEnumerable<Node>> Build)
{
    public int BuildIndex { get; init; } = -1;

    /// <summary>
    /// Asked when a background load begins, for work that fills the <see cref="SharedCache"/> on worker threads.
    /// </summary>
    public Func<IEnumerable<Action>> Preparations { get; init; } = () => [];
}

/// <summary>The current run's scenes: which there are, which is loaded, and what stands in it.</summary>
public static class Scenes
{
    public static string CurrentName => Director.Current?.Name ?? "";
    public static IReadOnlyList<SceneDefinition> All => Director.Definitions;

    /// <summary>The roots of the loaded scene and of all that is kept across scenes.</summary>
    public static IReadOnlyList<Node> Roots => Stage.Current.Roots;

    static SceneDirector Director => Run.Current.State<SceneDirector>();

    /// <summary>Raised with a scene's name once it has woken.</summary>
    public static event Action<string> Loaded
    {
        add => Director.Loaded += value;
        remove => Director.Loaded -= value;
    }

    public static void Register(SceneDefinition scene)
    {
        Director.Definitions.RemoveAll(other => other.Name == scene.Name);
        Director.Definitions.Add(scene);
    }

    /// <summary>Replaces the loaded scene at the end of the frame.</summary>
    public static void Load(string name) => Director.Begin(Named(name), background: false);

    public static void Load(int buildIndex) => Load(All.First(scene => scene.BuildIndex == buildIndex).Name);

    /// <summary>Prepares a scene while the loaded one plays on.</summary>
    public static SceneLoad LoadInBackground(string name) => Director.Begin(Named(name), background: true);

    /// <summary>Makes a node a root of the loaded scene, and wakes it.</summary>
    public static Node Add(Node root)
    {
        if (root.IsInScene || root.Parent is not null)
            throw new InvalidOperationException($"'{root.Path}' already has a place.");
        root.EnterScene();
        root.Refresh();
        return root;
    }

    /// <summary>The first on an active node, woken or not. It walks the tree: keep the answer.</summary>
    public static T? Find<T>() where T : class
    {
        for (var i = 0; i < Roots.Count; i++)
        {
            if (Roots[i].IsActive && Roots[i].GetInChildren<T>() is { } match)
                return match;
        }
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Roots.Where(root => includeInactive || root.IsActive).SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    public static Node? FindNode(string name) => ActiveNodes().FirstOrDefault(node => node.Name == name);

    public static Node? FindTagged(string tag) => ActiveNodes().FirstOrDefault(node => node.Tag == tag);

    public static IEnumerable<Node> ActiveNodes() =>
        Roots.Where(root => root.IsActive).SelectMany(root => root.Tree(includeInactive: false));

    static SceneDefinition Named(string name) =>
        All.FirstOrDefault(scene => scene.Name == name)
            ?? throw new ArgumentException($"There is no scene '{name}'.", nameof(name));
}
