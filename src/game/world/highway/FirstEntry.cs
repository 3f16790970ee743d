namespace Coachline.Game;

/// <summary>For triggers that act once.</summary>
static class FirstEntry
{
    /// <summary>Whether the collider is the bus's and the flag is still clear; the flag is then set.</summary>
    public static bool IsFirstBus(this Collider other, ref bool entered) => !entered && (entered = other.Node.Tag == Tags.Player);
}
