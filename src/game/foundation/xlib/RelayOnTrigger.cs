using xLib.xEventClass;

namespace xLib.OnEvent;

/// <summary>
/// Fires once in its life, for the first contact with a listed name or tag; with none listed, any contact counts.
/// </summary>
public sealed class RelayOnTrigger : Component
{
    public string[] otherName = [];
    public string[] otherTag = [];
    public readonly EventEngine eventEngineEnter = new();
    public readonly EventEngine eventEngineExit = new();

    bool isInvoked;

    protected override void OnTriggerEnter(Collider other) => Fire(eventEngineEnter, other.Node);

    protected override void OnTriggerExit(Collider other) => Fire(eventEngineExit, other.Node);

    void Fire(EventEngine signal, Node other)
    {
        if (isInvoked
            || !(otherName.Length + otherTag.Length == 0 || otherName.Contains(other.Name) || otherTag.Contains(other.Tag)))
            return;
        isInvoked = true;
        signal.Invoke();
    }
}
