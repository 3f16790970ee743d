namespace Coachline.Game;

/// <summary>The tags by which triggers and sensors tell what they have met.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Passenger = "Passenger";
    public const string MiniMapCamera = "MiniMapCamera";
    public const string NotSpawn = "NotSpawn";
    public const string TrafficStop = "TrafficStop";
    public const string Waypoint = "WP";
    public const string WaypointSensor = "WPSensor";
}
