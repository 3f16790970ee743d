namespace Coachline.Engine;

/// <summary>The texts shown to the player, by key, from "assets/terms/LANGUAGE/*.json".</summary>
public static class Terms
{
    public const string English = "ENGLISH";
    public const string Chinese = "CHINESE";

    public static IReadOnlyList<string> Languages { get; } = [Chinese, English];

    /// <summary>Starts as the system's language if the game speaks it. A name that is not in the list changes nothing.</summary>
    public static string Language
    {
        get => State.Language;
        set
        {
            if (Known(value) is not { } language || language == State.Language)
                return;
            State.Language = language;
            State.Table = TableOf(language);
            State.Changed?.Invoke();
        }
    }

    public static string LanguageCode => Language == Chinese ? "zh" : "en";

    /// <summary>The keys that were asked for and have no text.</summary>
    public static IReadOnlySet<string> Missing => State.Missing;

    static Choice State => Run.Current.State<Choice>();

    public static event Action LanguageChanged
    {
        add => State.Changed += value;
        remove => State.Changed -= value;
    }

    public static bool Has(string key) => State.Table.ContainsKey(key);

    /// <summary>The text in the current language, or the key itself when there is none.</summary>
    public static string Get(string key)
    {
        if (State.Table.TryGetValue(key, out var text))
            return text;
        if (State.Missing.Add(key))
            Log.Warning($"The term '{key}' has no {Language} text.");
        return key;
    }

    public static string Format(string key, params ReadOnlySpan<object?> values) => string.Format(Get(key), values);

    public static IReadOnlyDictionary<string, string> TableOf(string language) => SharedCache.Get(("terms", language), () =>
        AssetFiles.In($"terms/{language}").SelectMany(AssetFiles.Json<Dictionary<string, string>>).DistinctBy(term => term.Key)
            .ToDictionary());

    static string? Known(string name) =>
        Languages.FirstOrDefault(language => language.Equals(name, StringComparison.OrdinalIgnoreCase));

    sealed class Choice
    {
        public readonly HashSet<string> Missing = [];
        public string Language = Known(Device.Facts.Language) ?? English;
        public IReadOnlyDictionary<string, string> Table;
        public Action? Changed;

        public Choice() => Table = TableOf(Language);
    }
}
