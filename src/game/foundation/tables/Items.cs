namespace xLib.Asset;

/// <summary>What a table needs of its items.</summary>
public interface iAssetBase
{
    byte ID { get; }
    string AssetName { get; }
}

/// <summary>A table item that is a plain record.</summary>
public class AssetBase : iAssetBase
{
    public byte id;
    public string assetName = "";

    public byte ID => id;
    public string AssetName => assetName;
}

/// <summary>A table item that is a resource of its own.</summary>
public class AssetBaseS : AssetBase, IShared;

/// <summary>A table item that is a component on a template, and so can bring a model with it.</summary>
public class AssetBaseM : Component, iAssetBase
{
    public byte id;
    public string assetName = "";

    public byte ID => id;
    public string AssetName => assetName;
}

/// <summary>A plain record with only an id and a name.</summary>
public sealed class AssetMain : AssetBase;

/// <summary>A resource with only an id and a name.</summary>
public sealed class AssetMainS : AssetBaseS;
