namespace Coachline.Game;

/// <summary>What the lamps of roads and terminals have in common.</summary>
static class StreetLights
{
    const float DesktopIntensity = 5;
    const float DesktopRange = 40;

    /// <summary>A desktop can afford every light under the node, and a long reach for each.</summary>
    public static void FitToBuild(Node lamps)
    {
        if (!ProjectType.IsDesktop)
            return;
        foreach (var light in lamps.GetAllInChildren<Light>(includeInactive: true))
            (light.Enabled, light.Intensity, light.Range) = (true, DesktopIntensity, DesktopRange);
    }
}
