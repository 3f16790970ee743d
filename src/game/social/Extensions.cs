using System.Globalization;
using System.Text.RegularExpressions;

namespace Brimlow.SocialApi;

/// <summary>The small helpers that the library's screens share.</summary>
public static class Extensions
{
    public const string MatchEmailPattern = @"^(([\w-]+\.)+[\w-]+|([a-zA-Z]{1}|[\w-]{2,}))@"
        + $@"(({Octet}\.{Octet}\.{Octet}\.{Octet}){{1}}|([a-zA-Z]+[\w-]+\.)+[a-zA-Z]{{2,4}})$";

    const string Octet = "([0-1]?[0-9]{1,2}|25[0-5]|2[0-4][0-9])";
    const int FirstBirthYear = 1930;

    // The pattern's nested repeats would take a backtracking matcher for ever on a long near-miss.
    static readonly Lazy<Regex> Email = new(() => new Regex(MatchEmailPattern, RegexOptions.NonBacktracking));

    public static bool ValidateEmail(string? email) => email is not null && Email.Value.IsMatch(email);

    /// <summary>The parent itself or its first descendant of that name, active or not.</summary>
    public static Node? FindObject(Node parent, string name) => parent.Name == name ? parent : parent.FindDeep(name);

    public static void DeleteAllChildren(Node parent)
    {
        foreach (var child in parent.Children)
            child.Destroy();
    }

    public static int ToInt(string? value) => value is null ? 0 : int.Parse(value, CultureInfo.InvariantCulture);

    public static bool ToBool(string? value) => value is not null && bool.Parse(value);

    public static void SetDropDownValues(Dropdown drop, int from, int to, bool reverseItems = false)
    {
        var numbers = Enumerable.Range(from, Math.Max(0, to - from + 1))
            .Select(number => number.ToString("00", CultureInfo.InvariantCulture));
        drop.Options.AddRange(reverseItems ? numbers.Reverse() : numbers);
        drop.SetQuietly(drop.Value);
    }

    public static int GetIndexByName(Dropdown? dropDown, string? name) =>
        dropDown is null || string.IsNullOrEmpty(name) ? -1 : dropDown.Options.IndexOf(name);

    public static T RandomItem<T>(IReadOnlyList<T> list) =>
        list.Count > 0 ? Rng.Pick(list) : throw new InvalidOperationException("Cannot select a random item from an empty list");

    internal static void OfferBirthYears(this Dropdown drop) =>
        SetDropDownValues(drop, FirstBirthYear, Time.DeviceNow.Year, reverseItems: true);

    /// <summary>Empty while nothing is selected.</summary>
    internal static string SelectedText(this Dropdown drop) => drop.Options.ElementAtOrDefault(drop.Value) ?? "";

    /// <summary>For the names that a template must carry.</summary>
    internal static Node Part(this Node parent, string name) =>
        FindObject(parent, name) ?? throw new InvalidOperationException($"'{parent.Path}' holds no '{name}'.");

    internal static T Part<T>(this Node parent, string name) where T : class => parent.Part(name).Require<T>();

    internal static Button OnButton(this Node parent, string name, Action action)
    {
        var button = parent.Part<Button>(name);
        button.OnClick.AddListener(action);
        return button;
    }
}
