namespace Coachline.Game;

/// <summary>A volume on the road that acts once, the first time the player's bus enters it.</summary>
public abstract class BusTrigger : Component
{
    public bool triggered;

    /// <summary>An entry while this is false does not spend the trigger.</summary>
    protected virtual bool IsArmed => true;

    protected sealed override void OnTriggerEnter(Collider other)
    {
        if (triggered || other.Node.Tag != Tags.Player || !IsArmed)
            return;
        triggered = true;
        OnBusEntered();
    }

    protected abstract void OnBusEntered();
}
