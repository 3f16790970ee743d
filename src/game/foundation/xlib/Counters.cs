using Coachline.Game;
using xLib.xEventClass;

namespace xLib.OnEvent;

/// <summary>A counter that fires on stepping down to its minimum and up to its maximum.</summary>
public sealed class OnCount : Component
{
    public int valueMin;
    public int valueMax = 1;
    public int valueCurrent;
    public readonly EventEngine eventMin = new();
    public readonly EventEngine eventMax = new();

    public void Add(int value)
    {
        valueCurrent += value;
        if (value <= 0 && valueCurrent == valueMin)
            eventMin.Invoke();
        else if (value >= 0 && valueCurrent == valueMax)
            eventMax.Invoke();
    }

    protected override void Wake() => Add(0);
}

/// <summary>Fires at an interval while enabled, and once after a wait on request.</summary>
public sealed class OnWait : Relay
{
    public float updateTime = 10;

    float _updateTime;
    bool isWait;

    public void Call(float time)
    {
        if (!Node.IsActive || isWait)
            return;
        isWait = true;
        this.Coroutine(EndWait, time);
    }

    public void CallCancel()
    {
        isWait = false;
        StopRoutines();
    }

    protected override void Frame()
    {
        _updateTime += Time.Delta;
        if (_updateTime < updateTime)
            return;
        _updateTime = 0;
        eventEngine.Invoke();
    }

    // Hiding the node ends the wait's routine; were the flag to outlive it, every later call would be ignored.
    protected override void OnDisabled() => isWait &= Node.IsActive;

    void EndWait()
    {
        isWait = false;
        eventEngine.Invoke();
    }
}

/// <summary>Fires once for every request, after the delay asked for.</summary>
public sealed class xInvoke : Relay
{
    public void Call(float time) => CallLater(time, OnCall);

    void OnCall() => eventEngine.Invoke();
}
