using xLib.OnEvent;

namespace xLib.EventBehavior;

/// <summary>Fires when a clip played on its node passes an event with its key.</summary>
public sealed class OnAnimationString_ : Relay, IAnimationListener
{
    public string key = "";

    public void OnAnimationString(string value)
    {
        if (value == key)
            eventEngine.Invoke();
    }
}
