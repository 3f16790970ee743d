using System.Globalization;

namespace Coachline.Dev;

/// <summary>
/// A command's words. Take the options first, then <see cref="Rest"/> or <see cref="End"/> to refuse unknown ones.
/// </summary>
public sealed class Arguments(IEnumerable<string> given)
{
    readonly List<string> words = [.. given];

    public bool Flag(string name) => words.Remove(name);

    public string? Text(string name)
    {
        var index = words.IndexOf(name);
        if (index < 0)
            return null;
        if (index == words.Count - 1)
            throw new UsageException($"{name} needs a value.");

        var value = words[index + 1];
        words.RemoveRange(index, 2);
        return value;
    }

    public T? Number<T>(string name) where T : struct, IParsable<T> => Text(name) switch
    {
        null => null,
        var text when T.TryParse(text, CultureInfo.InvariantCulture, out var number) => number,
        var text => throw new UsageException($"{name} needs a number, not '{text}'."),
    };

    public IReadOnlyList<string> Rest() =>
        words.Find(word => word.StartsWith("--", StringComparison.Ordinal)) is { } unknown
            ? throw new UsageException($"Unknown option {unknown}.")
            : words;

    public void End()
    {
        if (Rest() is [var extra, ..])
            throw new UsageException($"Unexpected '{extra}'.");
    }
}

/// <summary>The command line is wrong; the usage is shown.</summary>
public sealed class UsageException(string message) : Exception(message);
