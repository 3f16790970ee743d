namespace Coachline.Engine;

/// <summary>Behaviour attached to a node. An exception in any hook is logged and the frame goes on.</summary>
public abstract partial class Component
{
    bool enabled = true;
    [NotCopied] bool woken;
    [NotCopied] bool started;

    public Node Node { get; private set; } = null!;

    /// <summary>The component's own switch. A disabled component still wakes, and keeps its routines and delayed calls.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Node is not null)
                Refresh();
        }
    }

    /// <summary>True from <see cref="OnEnabled"/> until <see cref="OnDisabled"/>.</summary>
    [field: NotCopied]
    public bool IsActive { get; private set; }

    [field: NotCopied]
    public bool IsDestroyed { get; private set; }

    /// <summary>Counts the node's deactivations; a routine begun under an earlier count is dead.</summary>
    internal int Life { get; private set; }

    /// <summary>Counts the times it was enabled; an entry in a step list made under an earlier count is void.</summary>
    internal int Shift { get; private set; }

    /// <summary>Runs at once up to its first wait, and dies when the node is deactivated.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Run.Current.State<RoutineRunner>().Start(this, steps);

    public void StopRoutines() => Life++;

    /// <summary>
    /// Calls a method after scaled seconds, even while the node is inactive. The call goes by the method's name.
    /// </summary>
    public void CallLater(float seconds, Action method) =>
        Run.Current.State<DelayedCalls>().Add(this, method.Method.Name, seconds, method);

    public void CallRepeatedly(float firstAfter, float interval, Action method) =>
        Run.Current.State<DelayedCalls>().Add(this, method.Method.Name, firstAfter, method, interval);

    /// <summary>Cancels the pending calls of the named method, or all of this component's.</summary>
    public void CancelCalls(string? methodName = null) => Run.Current.State<DelayedCalls>().Cancel(this, methodName);

    public bool HasPendingCall(string? methodName = null) => Run.Current.State<DelayedCalls>().IsPending(this, methodName);

    /// <summary>Removes this component, not its node, at the end of the frame.</summary>
    public void Destroy() => Stage.Current.DestroyLater(this);

    public override string ToString() => $"{GetType().Name} on '{Node?.Path}'";

    /// <summary>Once, when the node first becomes active.</summary>
    protected virtual void Wake() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first step.</summary>
    protected virtual void Start() { }

    protected virtual void PhysicsStep() { }

    protected virtual void Frame() { }

    protected virtual void AfterFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnFocus(bool focused) { }

    /// <summary>The window was minimised or restored.</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    internal void Attach(Node node) =>
        Node = Node is null ? node : throw new InvalidOperationException($"{this} cannot be added to a second node.");

    internal Component ShallowCopy() => (Component)MemberwiseClone();

    /// <summary>Brings the component in line with its own switch and its node's state.</summary>
    internal void Refresh()
    {
        if (Node.IsActive && !woken && !IsDestroyed)
        {
            woken = true;
            Call(Hook.Wake);
        }

        var active = Node.IsActive && enabled && !IsDestroyed;
        if (active != IsActive)
        {
            IsActive = active;
            if (active)
            {
                Shift++;
                Stage.Current.Enlist(this, started);
            }
            Call(active ? Hook.OnEnabled : Hook.OnDisabled);
        }

        if (!Node.IsActive)
            Life++;
    }

    internal void Release()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Life++;
        Refresh();
        if (woken)
            Call(Hook.OnDestroyed);
    }

    internal void Call(Hook hook, bool flag = false)
    {
        try
        {
            switch (hook)
            {
                case Hook.Wake: Wake(); break;
                case Hook.OnEnabled: OnEnabled(); break;
                case Hook.Start: started = true; Start(); break;
                case Hook.PhysicsStep: PhysicsStep(); break;
                case Hook.Frame: Frame(); break;
                case Hook.AfterFrame: AfterFrame(); break;
                case Hook.OnDisabled: OnDisabled(); break;
                case Hook.OnDestroyed: OnDestroyed(); break;
                case Hook.OnFocus: OnFocus(flag); break;
                case Hook.OnPause: OnPause(flag); break;
                case Hook.OnQuit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}

/// <summary>The hooks of <see cref="Component"/>, by their method names.</summary>
enum Hook { Wake, OnEnabled, Start, PhysicsStep, Frame, AfterFrame, OnDisabled, OnDestroyed, OnFocus, OnPause, OnQuit }
