namespace Coachline.Game;

/// <summary>Holds layout values for whoever arranges maps by hand; nothing reads them during a voyage.</summary>
public sealed class RoadMaker : Component
{
    public float roadDistance = 50;
    public float mapDistance = 1000;
    public List<Node> mapPrefabs = [];
}
