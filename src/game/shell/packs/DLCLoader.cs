/*
 * Start reads the pack list over the network, and ReadList then hands over to Init, which runs
 * LoadAssets to open each stored file. Take and ItemOf turn the pictures of a pack into asset
 * items, and RefreshAssetList shows those for the selected bus model. ShowDLC builds the download
 * cards separately from the same dlcItems. The items, opened packs and folder live in a Viewer
 * held by the run, so the static properties reach them without a loader.
 */
using System.Globalization;

namespace Coachline.Game;

/// <summary>
/// The content viewer: lists the texture packs, loads those that are downloaded, and previews their textures on a mesh.
/// </summary>
public sealed partial class DLCLoader : Component
{
    const string PreviewPrefix = "small_";

    public string dlcListUrl = "";
    public Node rootDLCContainer = null!;
    public DLC dlcPrefab = null!;
    public Node rootAssetContainer = null!;
    public Button assetPrefab = null!;
    public Node loadingText = null!;
    public Image assetImage = null!;
    public Image assetCategoryImage = null!;
    public Label assetNameText = null!;
    public Color availableColor;
    public Color downloadedColor;
    public List<DLCItem> dlcItems = [];
    public string buildTarget = "";
    public MeshRenderer testMesh = null!;
    public int selectedId = 1;
    public string fontDownloadUrl = "";
    public Label txtTextMesh = null!;

    public BoundEvent onListed = new();
    public BoundEvent onDownloaded = new();
    public BoundEvent onFailed = new();

    [NotCopied] Routine? loading;

    public static List<DLCAssetItem> assetItems => Shared.Items;
    public static List<ContentPack> assetBundles => Shared.Packs;
    public static string dlcPath => Shared.Folder;

    /// <summary>The loader that started last.</summary>
    public static DLCLoader? main => Shared.Main;

    static Viewer Shared => Run.Current.State<Viewer>();

    /// <summary>Reloads the downloaded packs. Without a list it does nothing, for every file would count as unlisted.</summary>
    public void Init()
    {
        if (dlcItems.Count == 0)
            return;
        // Two LoadAssets routines at once would both fill the shared lists, so the earlier one is
        // stopped; the new one clears whatever it had added.
        loading?.Stop();
        loading = StartRoutine(LoadAssets());
    }

    public void ShowDLC()
    {
        rootDLCContainer.ClearRows();
        foreach (var pack in dlcItems)
        {
            // Chosen by position: PackList keeps the "tr" and "en" texts in document order. With
            // two texts, region TR gets the first and other regions the second; with one text,
            // everyone gets that.
            var description = (Device.Facts.Region == "TR" ? null : pack.descs.ElementAtOrDefault(1))
                ?? pack.descs.FirstOrDefault();
            var card = dlcPrefab.Node.Instantiate(rootDLCContainer);
            card.Require<DLC>().Init(pack.name, description ?? "", pack.url, pack.photo);
            card.SetActive(true);
        }
    }

    public void RefreshAssetList()
    {
        rootAssetContainer.ClearRows();
        foreach (var item in assetItems.Where(item => item.carID == selectedId))
        {
            (assetNameText.Text, assetImage.Sprite, assetCategoryImage.Sprite) =
                (item.name, SpriteOf(item.photo), SpriteOf(item.dlcPhoto));
            // Copied only after the shared label and images hold this item's values, so that a
            // copy made from them shows this item and not the one before.
            var button = assetPrefab.Node.Instantiate(rootAssetContainer);
            button.SetActive(true);
            button.Require<Button>().OnClick.AddListener(() => SetTexture(item.texture));
        }
    }

    /// <summary>
    /// PreviewModels.Choose swaps testMesh together with selectedId, so the texture lands on the
    /// model whose list is shown.
    /// </summary>
    public void SetTexture(Texture texture) => testMesh.Material.Texture = texture;

    internal static Sprite? SpriteOf(Texture? texture) => texture is null ? null : new Sprite(texture);

    protected override void Start()
    {
        Shared.Main = this;
        Shared.Folder = $"{Device.DataFolder}/_DLC/Download/";
        // Must be set before ReadList runs, because PackList puts it in place of "[BuildTarget]"
        // in each pack's address.
        buildTarget = Device.Facts.Platform == DevicePlatform.IPhone ? "IOS" : "Android";
        if (Device.DataFolder is null)
            Fail("There is no data folder to download to.");
        else
            StartRoutine(ReadList());
    }

    /// <summary>
    /// Splits the file name at underscores: "12_3_Red.png" becomes asset 12 for bus model 3, named
    /// "Red", with "small_12" as its preview. Parts after the third are ignored. A missing preview
    /// leaves the photo null, but a bad number or picture drops the asset with a warning.
    /// </summary>
    static DLCAssetItem? ItemOf(DLCItem owner, ContentPack pack, string assetName)
    {
        if (Path.GetFileNameWithoutExtension(assetName).Split('_') is [var first, var second, var name, ..]
            && int.TryParse(first, CultureInfo.InvariantCulture, out var assetId)
            && int.TryParse(second, CultureInfo.InvariantCulture, out var carId)
            && pack.LoadTexture(assetName) is { } texture)
            return new(assetId, carId, owner.id, name, owner.name, assetName, pack.LoadTexture(PreviewPrefix + first),
                owner.photo, texture);
        Log.Warning($"An asset of pack {owner.id} is skipped: its name or its picture cannot be used.");
        return null;
    }

    IEnumerable<Wait> ReadList()
    {
        var call = Http.Get(dlcListUrl, SafeXml.MaxBytes);
        yield return call.Finished;

        // An error page may well be sound XML, so a list without a usable pack counts as no list.
        if (call.Error is not null || PackList.Read(call.Text, buildTarget) is not { Count: > 0 } entries)
        {
            Fail(call.Error ?? "The pack list is malformed or empty.");
            yield break;
        }

        foreach (var (pack, photoUrl) in entries)
        {
            var photo = Http.Get(photoUrl?.Trim() ?? "");
            yield return photo.Finished;
            // A picture that fails to load or decode costs the pack only its photo, not its place
            // in the list.
            pack.photo = photo.Error is null ? ContentPack.Decode(photo.Bytes) : null;
        }
        dlcItems = entries.ConvertAll(entry => entry.Pack);
        onListed.Invoke();
        Init();
    }

    IEnumerable<Wait> LoadAssets()
    {
        assetBundles.Clear();
        assetItems.Clear();
        rootAssetContainer.ClearRows();
        loadingText.Instantiate(rootAssetContainer).SetActive(true);

        foreach (var item in dlcItems)
        {
            // PathOf gives null for an unusable address, and File.Exists answers false to that, so
            // such a pack is passed over.
            if (PathOf(item.url) is var path && File.Exists(path))
            {
                // Reading and unpacking run on a worker thread, while Take runs in the routine
                // afterwards, so the worker does not touch the shared lists.
                var opening = Task.Run(() => OpenFile(path));
                yield return Wait.Until(() => opening.IsCompleted);
                if (opening.Result is { } pack)
                    Take(item, pack);
                else
                    Log.Warning($"The file of pack {item.id} cannot be read.");
            }
            yield return Wait.Frame;
        }
        DeleteUnlisted();
        // Its ClearRows also removes the loading row put in above.
        RefreshAssetList();
    }

    static void Take(DLCItem item, ContentPack pack)
    {
        assetBundles.Add(pack);
        // Names containing the preview prefix are left out here, since ItemOf fetches previews by
        // name; OfType drops the nulls of skipped assets.
        assetItems.AddRange(pack.AssetNames.Where(name => !name.Contains(PreviewPrefix, StringComparison.Ordinal))
            .Select(name => ItemOf(item, pack, name)).OfType<DLCAssetItem>());
    }

    /// <summary>
    /// Listeners of onFailed learn only that something failed; the reason goes to the log.
    /// </summary>
    void Fail(string error)
    {
        Log.Error(error);
        onFailed.Invoke();
    }

    sealed class Viewer
    {
        public readonly List<DLCAssetItem> Items = [];
        public readonly List<ContentPack> Packs = [];
        public string Folder = "";
        public DLCLoader? Main;
    }
}
