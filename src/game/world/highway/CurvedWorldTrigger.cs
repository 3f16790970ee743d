namespace Coachline.Game;

/// <summary>Lets the bending of the highway run out when the bus first drives in.</summary>
public sealed class CurvedWorldTrigger : Component
{
    public Trigger trigger;
    public bool triggered;

    public enum Trigger { None, Disabler, Enabler }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsFirstBus(ref triggered))
            return;
        if (trigger == Trigger.Disabler)
            CurvedWorldAutoValue.ins.DisableFade();
        else
            CurvedWorldAutoValue.ins.EnableFade();
    }
}
