namespace Coachline.Game;

/// <summary>Shows a tutorial when the bus first drives into its volume, and then arms the next volume of the chain.</summary>
public sealed class TriggerTutorial : Component
{
    public bool testMode;
    public int tutorialIndex = 1;
    public bool localizationEnabled;
    public Node? nextTrigger;
    public bool triggered;

    protected override void OnTriggerEnter(Collider other)
    {
        if (triggered || other.Node.Tag != Tags.Player)
            return;

        triggered = true;
        testMode = StartTutorial.ins.testMode;
        if (!StartTutorial.ins.IsDue(tutorialIndex))
            return;
        StartTutorial.ins.Show(tutorialIndex, localizationEnabled);
        Node.SetActive(false);
        nextTrigger?.SetActive(true);
    }
}
