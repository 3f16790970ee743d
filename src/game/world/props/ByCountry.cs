namespace Coachline.Game;

/// <summary>Shows its child that is named after the code of the country it stands in, or else its first.</summary>
public sealed class ByCountry : Component
{
    protected override void Start()
    {
        var isAtStart = RoadManager.ins?.RoadXStartRoads is { } startSide && Node.IsWithin(startSide);
        var city = isAtStart ? GameManager.ins?.cityStart : GameManager.ins?.cityEnd;
        ((city == null ? null : Node.Find(city.country.code)) ?? Node.Children[0]).SetActive(true);
    }
}
