namespace Coachline.Game;

/// <summary>The layers by which cameras and sensors tell nodes apart.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>The solid collider of the player's bus.</summary>
    public const int Bus = 9;

    /// <summary>The solid colliders of traffic cars.</summary>
    public const int Traffic = 10;

    /// <summary>Trailers, and whatever else a car must not change lanes into.</summary>
    public const int Obstacle = 11;

    /// <summary>The cockpit's interior, which the mirrors leave out.</summary>
    public const int Cockpit = 12;

    /// <summary>Drawn by the minimap's camera alone.</summary>
    public const int MiniMap = 20;

    /// <summary>What the side sensors of traffic cars count.</summary>
    public const int VehicleMask = 1 << Bus | 1 << Traffic | 1 << Obstacle;

    public const int MainViewMask = ~(1 << MiniMap);
    public const int MirrorMask = MainViewMask & ~(1 << Cockpit);

    public static bool Includes(int mask, int layer) => (mask >> layer & 1) != 0;
}
