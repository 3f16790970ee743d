namespace Coachline.Game;

/// <summary>Lets the bending of the highway run out when the bus first drives in.</summary>
public sealed class CurvedWorldTrigger : BusTrigger
{
    public Trigger trigger;

    public enum Trigger { None, Disabler, Enabler }

    protected override void OnBusEntered()
    {
        if (trigger == Trigger.Disabler)
            CurvedWorldAutoValue.ins.DisableFade();
        else
            CurvedWorldAutoValue.ins.EnableFade();
    }
}
