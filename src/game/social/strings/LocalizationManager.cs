using System.Globalization;

namespace Brimlow.SocialApi;

/// <summary>The library's own string table, which is separate from the game's terms.</summary>
public static class LocalizationManager
{
    public const string DefaultPath = "Localization/SocialLocalization";

    public static IReadOnlyList<string> languages { get; } =
        ["English", "Turkish", "French", "German", "Italian", "Portuguese", "Russian", "Arabic", "Chinese", "Japanese", "Korean"];

    public static Dictionary<string, Dictionary<string, string>> Dictionary => State.Texts;

    /// <summary>The last text that was looked up.</summary>
    public static string localized => State.Last;

    public static string Language
    {
        get => State._language;
        set
        {
            State._language = value;
            State.Changed?.Invoke();
        }
    }

    static Table State => Run.Current.State<Table>();

    public static event Action LocalizationChanged
    {
        add => State.Changed += value;
        remove => State.Changed -= value;
    }

    public static void AutoLanguage() => Language = "English";

    /// <summary>Reads the table once in a run. Of a key that is listed twice the first row counts.</summary>
    public static void Read(string path)
    {
        if (Dictionary.Count > 0)
            return;
        foreach (var language in languages)
            Dictionary[language] = [];
        foreach (var row in Resources.Require<LocalizationResource>(path).resources)
        {
            foreach (var (language, text) in languages.Zip(row.Texts()))
                Dictionary[language].TryAdd(row.key, text);
        }
        AutoLanguage();
    }

    public static string Localize(string localizationKey) => Present(Lookup(localizationKey));

    // The placeholders are filled first, while their digits are still the ones that formatting knows.
    public static string Localize(string localizationKey, params object[] args) =>
        Present(string.Format(Lookup(localizationKey), args));

    /// <summary>For labels: a missing text is logged, and its key is shown instead.</summary>
    internal static string TextFor(string localizationKey)
    {
        try
        {
            return Localize(localizationKey).Replace(@"\n", "\n");
        }
        catch (KeyNotFoundException missing)
        {
            Log.Error(missing.Message);
            return localizationKey;
        }
    }

    static string Lookup(string key)
    {
        Read(DefaultPath);
        var texts = Dictionary.GetValueOrDefault(Language) ?? throw new KeyNotFoundException("Language not found: " + Language);
        return texts.GetValueOrDefault(key) ?? throw new KeyNotFoundException("Translation not found: " + key);
    }

    // Labels join and order Arabic letters themselves; what is left to do here is the vowel marks and the digits.
    static string Present(string text) => State.Last = Language != "Arabic" ? text : string.Concat(text
        .Where(letter => char.GetUnicodeCategory(letter) != UnicodeCategory.NonSpacingMark)
        .Select(letter => char.IsAsciiDigit(letter) ? (char)(letter - '0' + '٠') : letter));

    sealed class Table
    {
        public readonly Dictionary<string, Dictionary<string, string>> Texts = [];
        public string _language = "English";
        public string Last = "";
        public Action? Changed;
    }
}
