namespace Coachline.Game;

/// <summary>One pack of the list.</summary>
public sealed class DLCItem
{
    public int id { get; set; }
    public string name { get; set; } = "";
    public string url { get; set; } = "";
    public Texture? photo { get; set; }
    public List<string> descs { get; set; } = [];
}

/// <summary>One texture of a downloaded pack, for one bus model.</summary>
public sealed record DLCAssetItem(
    int assetID, int carID, int dlcID, string name, string dlcName, string url, Texture? photo, Texture? dlcPhoto,
    Texture texture);
