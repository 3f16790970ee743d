namespace Coachline.Game;

/// <summary>The centre line of one lane, in driving order.</summary>
/// <param name="Name">Tells the lanes of one piece apart: "Forward", "Backward", "OnRamp" and the like.</param>
/// <param name="Id">1 is the outermost lane of its direction.</param>
/// <param name="SpeedLimit">Kilometres an hour.</param>
public sealed record Lane(string Name, int Id, int SpeedLimit, Vector3[] Points) : IShared;

/// <summary>Every lane of a road piece or a terminal, in the space of this component's node.</summary>
public sealed class RoadLanes : Component
{
    public Lane[] lanes = [];
}
