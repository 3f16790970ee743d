/*
 * Asks the loader in each frame how far its pack's download is and shows that on the bar, text and
 * button. The download belongs to the loader, so a card may be destroyed and rebuilt midway
 * without ending it.
 */
namespace Coachline.Game;

/// <summary>The card of one pack, with its download button and progress.</summary>
public sealed class DLC : Component
{
    public Image image = null!;
    public Image background = null!;
    public Label nameText = null!;
    public Label descText = null!;
    public ProgressBar progressBar = null!;
    public Label progressText = null!;
    public Button downloadButton = null!;
    public string bundleUrl = "";
    public string? filePath;

    /// <summary>
    /// Read from disk only in Init. A finished download shows as stored because ShowDLC then builds
    /// new cards.
    /// </summary>
    bool isStored;
    /// <summary>
    /// No real percentage is -1, so the first ShowProgress writes the text even at 0.
    /// </summary>
    int percentShown = -1;

    public void Init(string dlcName, string desc, string dlcUrl, Texture? texture)
    {
        (nameText.Text, descText.Text, image.Sprite) = (dlcName, desc, DLCLoader.SpriteOf(texture));
        (bundleUrl, filePath) = (dlcUrl, DLCLoader.PathOf(dlcUrl));
        isStored = File.Exists(filePath);
        background.Color = isStored ? DLCLoader.main!.downloadedColor : DLCLoader.main!.availableColor;
        progressText.Node.SetActive(!isStored);
        ShowProgress();
    }

    public void Download()
    {
        DLCLoader.main!.DownloadPack(bundleUrl);
        ShowProgress();
    }

    protected override void Frame() => ShowProgress();

    void ShowProgress()
    {
        var progress = DLCLoader.main!.ProgressOf(bundleUrl);
        downloadButton.Node.SetActive(!isStored && progress is null);
        progressBar.Value = isStored ? 1 : progress ?? 0;
        // A progress of 0.5 gives 50 and the text "%50", written only when the whole number
        // changes.
        var percent = Number.ToInt(100 * progressBar.Value);
        if (percent != percentShown)
            (percentShown, progressText.Text) = (percent, $"%{percent}");
    }
}
