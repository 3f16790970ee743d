/*
 * Finds each category's table in one shared database by a fixed name, which must match the name in
 * the data. Getters that use GetDB can return null, so their callers have to check; those using
 * Require declare a non-null result.
 */
using xLib.Asset;

namespace Coachline.Game;

/// <summary>Answers the tables of everything that can be bought for a bus.</summary>
public sealed class DBAsset : Singleton<DBAsset>
{
    public const string ResourcePath = "Tables/Customization";

    public DBM1 database = new();

    public DBM0? GetLights() => database.GetDB("Light");

    public DBM0 GetColors() => database.Require("Color");

    public DBM0 GetWheels() => database.Require("Wheel");

    public DBM0 GetSkins() => database.Require("Skin");

    public DBM0 GetDecals() => database.Require("Decal");

    public DBM0? GetMaps() => database.GetDB("Map");

    public DBM0? GetAccessory() => database.GetDB("Accessory");

    public DBM0 GetCustomization() => database.Require("Customization");
}
