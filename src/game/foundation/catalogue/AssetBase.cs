namespace Coachline.Game;

/// <summary>A catalogue record: saves and tables refer to it by its id.</summary>
public abstract class AssetBase : IShared
{
    public int id;
    public string assetName = "";
}

/// <summary>A catalogue record that has a scene template.</summary>
public abstract class AssetResource : AssetBase
{
    public string resourceName = "";
}
