namespace xLib.Asset;

/// <summary>Something the garage sells, at a price in the base currency.</summary>
public class AssetMainM : AssetBaseM
{
    public int price;
    public Sprite? sprite;
}

/// <summary>A body paint.</summary>
public sealed class AssetColor : AssetMainM
{
    public Color spriteTint = Color.White;
    public Color color = Color.White;
}

/// <summary>A set of wheels; the item's own node is the front wheel.</summary>
public sealed class AssetWheel : AssetMainM
{
    public Node backWheel = null!;
}

/// <summary>A livery; each bus model has its own texture for it.</summary>
public sealed class AssetSkin : AssetMainM;

/// <summary>A set of stickers.</summary>
public sealed class AssetDecal : AssetMainM
{
    public Color bodyColor = Color.White;
    public List<Material> decals = [];
}

/// <summary>Equipment fitted to a bus.</summary>
public sealed class AssetCustomization : AssetMainM
{
    public enum Type
    {
        LedScreen_Bottom,
        LedScreen_Top,
        Tv,
        WiFi,
        Plate,
    }

    public Type type;

    public bool IsMultimedia => type is Type.Tv or Type.WiFi;
}
