namespace Coachline.Game;

/// <summary>An own drive, as the voyage screen hands it to the driving scene.</summary>
public sealed class Mission
{
    public int startHour = 12;

    /// <summary>Seconds allowed for the drive.</summary>
    public int deliveryTime = 600;

    public AssetCity? cityStart;
    public AssetCity? cityEnd;

    /// <summary>The profile's own record: the driving scene changes its counters in place.</summary>
    public Player.Voyage voyage = new();
}
