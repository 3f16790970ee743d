namespace xLib.Asset;

/// <summary>Several tables, each found by its position or its key.</summary>
public abstract class TableGroup<TTable, TItem> : IShared
    where TTable : Table<TItem>
    where TItem : class, iAssetBase, new()
{
    public string key = "";
    public TTable[] db = [];

    public TTable GetDB(byte index) => db[index];

    public TTable? GetDB(string key) => Array.Find(db, table => table.key == key);

    public TItem GetByIndex(byte index, byte value) => GetDB(index).GetByIndex(value);

    public TItem GetByIndex(string key, byte value) => Require(key).GetByIndex(value);

    public TItem GetByOrder(byte index, byte value) => GetDB(index).GetByOrder(value);

    public TItem GetByOrder(string key, byte value) => Require(key).GetByOrder(value);

    public TItem GetByID(byte index, int value) => GetDB(index).GetByID(value);

    public TItem GetByID(string key, int value) => Require(key).GetByID(value);

    public TItem GetByName(byte index, string value) => GetDB(index).GetByName(value);

    public TItem GetByName(string key, string value) => Require(key).GetByName(value);

    public TTable Require(string key) => GetDB(key) ?? throw new KeyNotFoundException($"There is no table \"{key}\".");
}

/// <summary>A group of tables of plain records.</summary>
public sealed class DB1 : TableGroup<DB0, AssetBase>;

/// <summary>A group of tables of components.</summary>
public sealed class DBM1 : TableGroup<DBM0, AssetBaseM>;

/// <summary>A group of tables of resources.</summary>
public sealed class DBS1 : TableGroup<DBS0, AssetBaseS>;
