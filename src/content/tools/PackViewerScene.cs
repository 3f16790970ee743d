/*
 * Assembles the scene in which packs are listed and downloaded and their liveries tried on a
 * coach. DLCLoader handles the packs and PreviewModels the coaches; the panel methods fill the
 * fields of both through out arguments as they build. The tabs come first, because ModelTab also
 * puts a coach on the stand and registers it in preview.models. Once the panels exist, the
 * loader's events are bound, so that a finished listing leads to ShowDLC and a finished download
 * to Init.
 */
using Brimlow.SocialApi;
using static Coachline.Content.Widgets;

namespace Coachline.Content;

/// <summary>The content viewer: the packs at the left, a coach in the hall, and the downloaded liveries below it.</summary>
public static class PackViewerScene
{
    public const string Name = "DLC";

    const float PacksWidth = 600;

    public static IEnumerable<Node> Build()
    {
        var loader = new DLCLoader
        {
            dlcListUrl = $"https://{SocialBase.brimlowUrl}/packs/list.xml",
            availableColor = Theme.Raised,
            downloadedColor = Color.Hex(0x1B4A49),
        };
        var preview = new PreviewModels { loader = loader };
        var hall = Showroom.Build(out var stand, out _);
        // The spread runs ModelTab for every design at once, which fills preview.models in the
        // order of CoachDesign.All. The next statement takes entry 0 from that list and would fail
        // if the tabs were built after it.
        var tabs = Tabs([.. CoachDesign.All.Select(design => ModelTab(design, preview, stand))]);
        loader.testMesh = preview.models[0].Paint;

        var touchArea = new Node("OrbitTouchArea").With(new DragArea());
        // The orbit turns around the stand, not around a particular coach, so the view stays put
        // when another tab is chosen. Drags come from touchArea, which precedes the page in the
        // canvas.
        var orbit = new OrbitCamera
        {
            Target = stand,
            TouchArea = touchArea,
            Offset = new Vector3(-3.6f, 0.3f, 0),
            HorizontalAngle = 110,
            VerticalAngle = 6,
            Distance = 20,
        };
        var camera = new Node("Camera").With(new Camera { FieldOfView = 40, Far = 300 }, new AudioListener(), orbit);
        var page = Row(PacksPanel(loader), Column(Spacer(), LiveriesPanel(loader, preview, tabs)).Flexible()).Aligned(null)
            .Gap(24).Padded(32);

        // Both handlers belong to the loader itself: a listing that arrives shows the packs, and a
        // completed download runs Init.
        loader.onListed.Bind(loader, l => l.ShowDLC());
        loader.onDownloaded.Bind(loader, l => l.Init());
        return [.. Managers.Starters(), hall, camera, CanvasRoot(Name, 0, touchArea, page).With(loader, preview)];
    }

    static Node ModelTab(CoachDesign design, PreviewModels preview, Node stand)
    {
        // The coach starts inactive under the stand and is registered below with its design's id,
        // the same id that its tab passes to Choose.
        var coach = Coaches.Dressed(design, skin: 0).ToNode(design.ResourceName).Inactive();
        coach.SetParent(stand);
        // The coach is inactive at this point, hence includeInactive. First throws if no part has
        // a material named "Paint", so a coach model must keep that name.
        var paint = coach.GetAllInChildren<MeshRenderer>(includeInactive: true).First(part => part.Material.Name == "Paint");
        var tab = Tab(design.ResourceName).OnClick(preview, p => p.Choose(design.Id));
        // The tab is created with the resource name, then its labels, hidden ones included, are
        // overwritten with the assetName of the vehicle of the same id. A design without such a
        // vehicle makes First throw.
        foreach (var label in tab.GetAllInChildren<Label>(includeInactive: true))
            label.Text = RM.GetAllVehicles().First(vehicle => vehicle.id == design.Id).assetName;
        // Ties together the id, the renderer to be painted and the tab's "active" child. The child
        // is looked up by name, so renaming it in the Tab widget would leave a null here.
        preview.models.Add(new(design.Id, paint, tab.Find("active")!));
        return tab;
    }

    static Node PacksPanel(DLCLoader loader)
    {
        var failure = Row(Icon(Icons.Warning, 28, Theme.Red), Text("Packs.Failed", 21).Wrapped().Flexible())
            .Named("Failure").Backed(Theme.Red.WithAlpha(0.14f)).Padded(18, 12).Inactive();
        // The warning appears when onFailed fires and goes away with the next onDownloaded.
        // Reloading also clears it, because the scene is then built anew with the note inactive.
        loader.onFailed.Bind(failure, note => note.SetActive(true));
        loader.onDownloaded.Bind(failure, note => note.SetActive(false));
        var fontAddress = Field("Packs.FontAddress", out var address).Font(21).High(52).Flexible();
        // Copies the address into the loader at each change, so FontDownload has the typed text
        // without reading the field.
        address.OnChanged.Bind(loader, (l, url) => l.fontDownloadUrl = url);

        return Panel(null,
            Header(Icons.Download, "Packs.Title",
                IconButton("Reload", Icons.Refresh, 56).OnClick(loader, _ => Scenes.Load(Name))),
            failure,
            List(out loader.rootDLCContainer),
            Text("Packs.FontSample", 26).Keep(out loader.txtTextMesh),
            Row(fontAddress, PlainButton("Packs.Font", Icons.Download).Small().OnClick(loader, l => l.FontDownload())).Gap(10),
            PackCard(loader.dlcPrefab = new DLC()).Inactive()).Wide(PacksWidth);
    }

    /// <summary>
    /// Lays out a pack's card and stores its widgets in the given DLC, which is attached to the
    /// card at the end. The instance made in PacksPanel stays inactive and serves as the loader's
    /// dlcPrefab.
    /// </summary>
    static Node PackCard(DLC card) => Card(
        Picture(out card.image, 496, 170),
        Value(out card.nameText, 28).Bold(),
        Paragraph(out card.descText).Font(20).AtMost(height: 60),
        Row(
            Bar(out card.progressBar).Flexible(),
            Value(out card.progressText, 21).Muted().RightAligned().Wide(64),
            MainButton("Packs.Download", Icons.Download).Small().Keep(out card.downloadButton).OnClick(card, c => c.Download()))
                .High(52))
        .Gap(4).Keep(out card.background).With(card);

    static Node LiveriesPanel(DLCLoader loader, PreviewModels preview, Node tabs)
    {
        // The livery card is stored in the loader as assetPrefab and placed in the panel inactive,
        // so it is not seen as an entry of its own.
        var button = Card(
            Picture(out loader.assetImage, 236, 104),
            Row(Value(out loader.assetNameText, 22).Flexible(), Picture(out loader.assetCategoryImage, 72, 28)).Wide(236))
            .Named("Livery").Gap(2).Padded(16, 10).Clickable().Keep(out loader.assetPrefab);
        // Assigned before the Stack below uses it; there it floats over the same area as the strip
        // of liveries.
        preview.emptyHint = Paragraph("Packs.NoLiveries").Centered().Floating();
        return Panel(null,
            tabs,
            Stack(Strip(out loader.rootAssetContainer), preview.emptyHint).High(160),
            button.Inactive(),
            loader.loadingText = Text("Packs.Loading").Muted().Inactive()).Gap(16).Padded(24);
    }
}
