namespace Coachline.Game;

/// <summary>
/// Keeps the minimap's faint grid under the bus. It steps a whole square at a time, so that its lines stay put on the ground
/// while the map turns and slides over them.
/// </summary>
public sealed class MapGrid : Component
{
    public float squareMetres = 25;

    protected override void AfterFrame()
    {
        if (GameManager.ins?.carController is not { } bus)
            return;
        var at = bus.Node.Position;
        Node.Position = new Vector3(Step(at.X), at.Y - 1, Step(at.Z));
    }

    float Step(float metres) => MathF.Round(metres / squareMetres) * squareMetres;
}
