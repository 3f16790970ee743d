/*
 * Ties a city to its highway and its side road.
 */
namespace Coachline.Game;

public sealed partial class AssetCity
{
    public AssetRoad road = null!;
    public AssetRoadX sideRoad = null!;
}
