namespace Coachline.Game;

public sealed partial class DLCLoader
{
    const string FontAsset = "test_font2";

    // The loader owns the downloads, because the cards are rebuilt whenever one of them ends.
    readonly Dictionary<string, HttpCall> downloads = [];

    /// <summary>Where an address is stored; null unless it is http(s) and ends in a plain file name.</summary>
    public static string? PathOf(string url) => PackList.FileNameOf(url) is { } name ? dlcPath + name : null;

    /// <summary>From 0 to 1; null while that address is not being downloaded.</summary>
    public float? ProgressOf(string url) => downloads.GetValueOrDefault(url)?.Progress;

    public void FontDownload() => StartRoutine(Download(fontDownloadUrl, pack =>
    {
        assetBundles.Add(pack);
        if (pack.LoadFont(FontAsset) is { } font)
            (txtTextMesh.Face, txtTextMesh.Text) = (font, font.Typeface.FamilyName);
        else
            Fail($"The pack holds no font '{FontAsset}'.");
    }));

    internal void DownloadPack(string url) => StartRoutine(Download(url, _ =>
    {
        ShowDLC();
        onDownloaded.Invoke();
    }));

    static ContentPack? OpenFile(string path)
    {
        try
        {
            return new FileInfo(path).Length > ContentPack.MaxDownloadBytes ? null : ContentPack.Open(File.ReadAllBytes(path));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Only what opens as a pack is stored, and it replaces an earlier file whole.</summary>
    static (ContentPack? Pack, string Error) Store(byte[] bytes, string path)
    {
        if (ContentPack.Open(bytes) is not { } pack)
            return (null, "The download is not a content pack.");
        try
        {
            PrivateFile.Write(path, bytes);
            return (pack, "");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return (null, exception.Message);
        }
    }

    IEnumerable<Wait> Download(string url, Action<ContentPack> stored)
    {
        if (downloads.ContainsKey(url))
            yield break;
        if (PathOf(url) is not { } path)
        {
            Fail("The address is not that of a file on an http or https server.");
            yield break;
        }

        var call = downloads[url] = Http.Get(url, ContentPack.MaxDownloadBytes);
        yield return call.Finished;
        var storing = Task.Run(() => call.Error is null ? Store(call.Bytes, path) : (null, call.Error));
        yield return Wait.Until(() => storing.IsCompleted);
        downloads.Remove(url);
        if (storing.Result.Pack is { } pack)
            stored(pack);
        else
            Fail(storing.Result.Error);
    }

    // A download that is being stored has a draft in the folder; the next load tidies up.
    void DeleteUnlisted()
    {
        if (downloads.Count > 0)
            return;
        var listed = dlcItems.Select(item => PackList.FileNameOf(item.url)).ToHashSet();
        try
        {
            foreach (var file in Directory.CreateDirectory(dlcPath).GetFiles())
            {
                if (file.Extension != ".meta" && !listed.Contains(file.Name))
                    file.Delete();
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The download folder cannot be tidied: {exception.Message}");
        }
    }
}
