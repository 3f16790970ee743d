namespace Coachline.Engine;

/// <summary>Authored things by path. Each is made on first use, and the run then gets the same instance every time.</summary>
public static class Resources
{
    public static IEnumerable<string> Paths => Entries.Keys;

    static SortedDictionary<string, Lazy<object>> Entries => Run.Current.State<Table>().Entries;

    public static void Register(string path, Func<object> make) => Entries[path] = new Lazy<object>(make, isThreadSafe: false);

    public static bool Exists(string path) => Entries.ContainsKey(path);

    /// <summary>Null when there is none. Asked for a component, a template answers the one on its root.</summary>
    public static T? Load<T>(string path) where T : class => Entries.GetValueOrDefault(path)?.Value switch
    {
        T match => match,
        Node template => template.Get<T>(),
        _ => null,
    };

    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at '{path}'.");

    /// <summary>All of that type in the folder and below it, in the order of their paths.</summary>
    public static T[] LoadAll<T>(string folder) where T : class
    {
        var prefix = folder.TrimEnd('/') + "/";
        return [.. Paths.Where(path => path.StartsWith(prefix, StringComparison.Ordinal)).ToList().Select(Load<T>).OfType<T>()];
    }

    sealed class Table
    {
        public SortedDictionary<string, Lazy<object>> Entries { get; } = new(StringComparer.Ordinal);
    }
}
