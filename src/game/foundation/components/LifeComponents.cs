namespace Coachline.Game;

/// <summary>Keeps its node across scene loads.</summary>
public class DontDestroy : Component
{
    public bool dontDestroy = true;

    protected override void Wake()
    {
        if (dontDestroy)
            Node.KeepAcrossScenes();
    }
}

/// <summary>Destroys its node a while after it starts.</summary>
public sealed class SelfDestroy : Component
{
    public float delay;

    protected override void Start() => this.Coroutine(Node.Destroy, delay);
}

/// <summary>Raises its event on request.</summary>
public sealed class EventCall : Component
{
    public readonly BoundEvent onCall = new();

    public void OnCall() => onCall.Invoke();
}

/// <summary>Blinks another node while it is enabled.</summary>
public sealed class ToggleCoroutine : Component
{
    public bool startState;
    public float toggleTime;
    public Node target = null!;

    protected override void OnEnabled()
    {
        target.SetActive(startState);
        if (!HasPendingCall(nameof(Flip)))
            CallRepeatedly(toggleTime, toggleTime, Flip);
    }

    protected override void OnDisabled() => CancelCalls();

    void Flip() => target.SetActive(!target.ActiveSelf);
}

/// <summary>Puts a copy of a template under its node.</summary>
public sealed class PrefabParent : Component
{
    public bool onAwake;
    public bool onStart;
    public Node prefab = null!;

    Node? instance;

    public void Work()
    {
        instance = prefab.Instantiate(Node);
        instance.Reset(resetScale: true);
    }

    public void Clear()
    {
        instance?.DestroyNow();
        instance = null;
    }

    protected override void Wake()
    {
        if (onAwake)
            Work();
    }

    protected override void Start()
    {
        if (onStart)
            Work();
    }
}

/// <summary>Switches other nodes with, and against, its own state.</summary>
public sealed class RefObjectLink : Component
{
    public List<Node> targets = [];
    public List<Node> targetsInverse = [];

    protected override void OnEnabled() => Switch(true);

    protected override void OnDisabled() => Switch(false);

    void Switch(bool on)
    {
        foreach (var node in targetsInverse)
            node.SetActive(!on);
        foreach (var node in targets)
            node.SetActive(on);
    }
}

/// <summary>Marks the pivot of a camera dolly.</summary>
public sealed class DollyPivot : Component;

/// <summary>Marks a dolly that carries effects.</summary>
public sealed class EffectsDolly : Component;

/// <summary>A help text on an authored field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TooltipAttribute(string text) : Attribute
{
    public readonly string text = text;
}
