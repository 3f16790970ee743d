namespace Coachline.Game;

/// <summary>Shows its day objects or its night objects, by the time at which it wakes.</summary>
public sealed class TOD_EnableObjects : Component
{
    const float DesktopLightIntensity = 5;
    const float DesktopLightRange = 40;

    public string enableAtDayObjectsTag = "";
    public string enableAtNightObjectsTag = "";
    public List<Node> enableAtDayObjects = [];
    public List<Node> enableAtNightObjects = [];

    protected override void Wake()
    {
        enableAtDayObjects.AddRange(Tagged(enableAtDayObjectsTag));
        enableAtNightObjects.AddRange(Tagged(enableAtNightObjectsTag));
        if (ProjectType.IsDesktop)
        {
            foreach (var light in enableAtNightObjects.SelectMany(node => node.GetAllInChildren<Light>(includeInactive: true)))
                (light.Enabled, light.Intensity, light.Range) = (true, DesktopLightIntensity, DesktopLightRange);
        }

        if (TOD_EventManager.ins is not { } time || time.isDay == time.isNight)
            return;
        enableAtDayObjects.ForEach(node => node.SetActive(time.isDay));
        enableAtNightObjects.ForEach(node => node.SetActive(time.isNight));
    }

    static IEnumerable<Node> Tagged(string tag) => tag.Length == 0 ? [] : Scenes.ActiveNodes().Where(node => node.Tag == tag);
}
