/*
 * Collects nodes once on waking, from its lists and by tag, and then lets TOD_EventManager call
 * Show at each dawn and dusk; without that manager nothing is switched.
 */
namespace Coachline.Game;

/// <summary>Shows its day objects by day and its night objects by night.</summary>
public sealed class TOD_EnableObjects : Component
{
    public string enableAtDayObjectsTag = "";
    public string enableAtNightObjectsTag = "";
    public List<Node> enableAtDayObjects = [];
    public List<Node> enableAtNightObjects = [];

    protected override void Wake()
    {
        enableAtDayObjects.AddRange(Tagged(enableAtDayObjectsTag));
        enableAtNightObjects.AddRange(Tagged(enableAtNightObjectsTag));
        enableAtNightObjects.ForEach(StreetLights.FitToBuild);
        TOD_EventManager.ins?.FollowDaylight(Show);
    }

    /// <summary>
    /// An empty tag adds nothing, and only nodes active at this moment are found, so one hidden
    /// earlier must be listed by hand.
    /// </summary>
    static IEnumerable<Node> Tagged(string tag) => tag.Length == 0 ? [] : Scenes.ActiveNodes().Where(node => node.Tag == tag);

    void Show(bool isDay)
    {
        enableAtDayObjects.ForEach(node => node.SetActive(isDay));
        enableAtNightObjects.ForEach(node => node.SetActive(!isDay));
    }
}
