using Coachline.Game;

namespace xLib;

/// <summary>The registry of placement ids, service keys and addresses, read from the resource "InfoIdPlatform".</summary>
public sealed class MnIdPlatform : Singleton<MnIdPlatform>
{
    public const string ResourcePath = "InfoIdPlatform";

    public static Dictionary<string, string> infoIdPlatform => Run.Current.State<Ids>();

    /// <summary>Empty for an empty key; null for a key that the registry lacks.</summary>
    public static string? GetIdPlatform(string key) => key.Length == 0 ? "" : infoIdPlatform.GetValueOrDefault(key);

    protected override void Wake()
    {
        base.Wake();
        infoIdPlatform.Clear();
        if (!SafeXml.TryParse(Resources.Load<string>(ResourcePath) ?? "", out var document))
        {
            Log.Error($"The resource '{ResourcePath}' is missing or malformed.");
            return;
        }

        foreach (var entry in document.Descendants(ResourcePath))
        {
            if (entry.Element("key") is not { } key || entry.Element("idAndroid") is not { } id
                || !infoIdPlatform.TryAdd(key.Value, id.Value))
                Log.Warning($"An incomplete or repeated entry of '{ResourcePath}' is ignored.");
        }
    }

    sealed class Ids : Dictionary<string, string>;
}
