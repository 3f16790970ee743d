namespace Coachline.Game;

/// <summary>The keys that the HUD names in its instructions.</summary>
public static class DrivingKeys
{
    public const Key Engine = Key.I;
    public const Key Gear = Key.R;
    public const Key Hold = Key.O;
    public const Key Door = Key.P;
}
