using System.Globalization;

namespace Coachline.Game;

/// <summary>Delayed and repeating actions, and small conveniences over nodes and numbers.</summary>
public static partial class BehaviourExtensions
{
    public static Routine Coroutine(this Component owner, Action action, float seconds) =>
        owner.StartRoutine(Later(action, seconds, repeat: false));

    /// <summary>Waits first, then acts, for as long as the owner's node stays active.</summary>
    public static Routine CoroutineRepeat(this Component owner, Action action, float seconds) =>
        owner.StartRoutine(Later(action, seconds, repeat: true));

    /// <summary>A negative number gets no separators.</summary>
    public static string AddSeparatorInInt(int value, string separator) =>
        value.ToString(value < 0 ? "0" : "#,0", CultureInfo.InvariantCulture).Replace(",", separator);

    public static List<Node> GetChilds(this Node node) => [.. node.Children];

    public static List<T?> GetChildsByComponent<T>(this Node node) where T : Component =>
        node.GetChilds().ConvertAll(child => child.Get<T>());

    public static void SetLayerRecursively(this Node node, int layer)
    {
        foreach (var each in node.Tree())
            each.Layer = layer;
    }

    public static List<T> FindObjectsOfTypeAll<T>() where T : Component => Scenes.FindAll<T>(includeInactive: true);

    public static T GetOrAddComponent<T>(this Component component) where T : Component, new() =>
        component.Node.Get<T>() ?? component.Node.Add(new T());

    /// <summary>Among equally frequent elements, the one seen first.</summary>
    public static T MostCommon<T>(this IEnumerable<T> items) => items.GroupBy(item => item).MaxBy(group => group.Count())!.Key;

    /// <summary>The system's language by its English name.</summary>
    public static string GetApplicationSystemLanguage() =>
        Device.Facts.Language is { Length: > 0 } language ? language : "Unknown";

    static IEnumerable<Wait> Later(Action action, float seconds, bool repeat)
    {
        do
        {
            yield return Wait.Seconds(seconds);
            action();
        }
        while (repeat);
    }
}
