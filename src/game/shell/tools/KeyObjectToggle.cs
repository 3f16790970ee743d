/*
 * Keeps an on/off state for each listed node in a second list that shares its index; the start
 * fills it and key presses flip it.
 */
namespace Coachline.Game;

/// <summary>Switches nodes on and off with a key each.</summary>
public sealed class KeyObjectToggle : Component
{
    public List<Object> objects = [];
    public List<bool> statuses = [];

    protected override void Start()
    {
        statuses = objects.ConvertAll(entry => entry.startStatus);
        objects.ForEach(entry => entry.gameObject.SetActive(entry.startStatus));
    }

    protected override void AfterFrame()
    {
        for (var i = 0; i < objects.Count && !Input.IsTyping; i++)
        {
            // The recorded state is flipped, not the node's own, so a node switched elsewhere may
            // need two presses.
            if (Input.WasPressed(objects[i].toggleKey))
                objects[i].gameObject.SetActive(statuses[i] = !statuses[i]);
        }
    }

    /// <summary>One node and its key.</summary>
    public sealed record Object(bool startStatus, Node gameObject, Key toggleKey);
}
