using Coachline.Game;
using xLib.OnEvent;
using xLib.xEventClass;

namespace xLib.Tool;

/// <summary>Fires on request.</summary>
public sealed class OnCall : Relay
{
    public void Call() => eventEngine.Invoke();
}

/// <summary>Hands an authored colour on, on request.</summary>
public sealed class OnColor : Component
{
    public Color value_;
    public readonly EventColor eventColor = new();

    public void Call() => eventColor.Invoke(value_);
}

/// <summary>Keeps its node across scene loads, once switched on.</summary>
public sealed class DontDestroyOnLoad : DontDestroy
{
    public DontDestroyOnLoad() => dontDestroy = false;
}
