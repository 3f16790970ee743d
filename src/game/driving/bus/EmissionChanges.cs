namespace Coachline.Game;

/// <summary>Switches the lit parts of a bus or its cockpit.</summary>
static class EmissionChanges
{
    public static void Show(this EmissionChange[] changes, bool night)
    {
        foreach (var change in changes)
            change.material.Emission = night ? change.colorNight : change.colorDay;
    }
}
