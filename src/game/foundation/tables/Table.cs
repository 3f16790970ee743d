namespace xLib.Asset;

/// <summary>A list of items whose lookups always answer: positions wrap, and what is not found is the first item.</summary>
public abstract class Table<TItem> : IShared where TItem : class, iAssetBase, new()
{
    /// <summary>The id that always means the last item.</summary>
    public const int LastId = 255;

    public string key = "";

    /// <summary>The position of the item last answered.</summary>
    public int indexCurrent;

    public TItem[] asset = [];

    public TItem GetByIndex(int value) => At(value);

    /// <summary>Steps forwards or backwards from the last answer.</summary>
    public TItem GetByOrder(int value) => At((long)indexCurrent + value);

    public TItem GetRandom() => At(Rng.Range(0, asset.Length));

    public TItem GetByID(int value) => value == LastId ? At(-1) : First(item => item.ID == value);

    /// <summary>The empty name means the last item.</summary>
    public TItem GetByName(string value) => value.Length == 0 ? At(-1) : First(item => item.AssetName == value);

    TItem First(Predicate<TItem> matches) => At(Math.Max(0, ArrayEx.FindIndex(asset, item => item is not null && matches(item))));

    TItem At(long position)
    {
        indexCurrent = asset.Length == 0 ? 0 : (int)((position % asset.Length + asset.Length) % asset.Length);
        return ArrayEx.Get(asset, indexCurrent);
    }
}

/// <summary>A table of plain records.</summary>
public sealed class DB0 : Table<AssetBase>;

/// <summary>A table of components.</summary>
public sealed class DBM0 : Table<AssetBaseM>;

/// <summary>A table of resources.</summary>
public sealed class DBS0 : Table<AssetBaseS>;
