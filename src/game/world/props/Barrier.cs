namespace Coachline.Game;

/// <summary>A gate arm that opens for the bus and closes long after it.</summary>
public sealed class Barrier : Component
{
    const float SwingSeconds = 1;
    const float CloseDelay = 15;

    public float waitTime = 1;
    public Node rotateObject = null!;
    public Collider? otherCollider;
    public Vector2 openRotate;
    public Vector2 closeRotate;

    Collider? stopCollider;
    bool isOpen;
    Tween? closing;

    protected override void Start()
    {
        stopCollider = rotateObject.Get<BoxCollider>();
        rotateObject.LocalEuler = new Vector3(closeRotate, 0);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isOpen || other.Node.Tag != Tags.Player)
            return;

        // Left to run, it would shut the gate on a bus that came back, and nothing would open it again.
        closing?.Stop();
        Swing(open: true, waitTime, openRotate);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (isOpen && other.Node.Tag == Tags.Player)
            closing = Swing(open: false, CloseDelay, closeRotate);
    }

    public void StopCollider(bool closed)
    {
        stopCollider?.Enabled = closed;
        otherCollider?.Enabled = closed;
    }

    Tween Swing(bool open, float delay, Vector2 angles)
    {
        isOpen = open;
        return Tween.Sequence(Node).ThenWait(delay).ThenCall(() => StopCollider(!open))
            .Then(rotateObject.TurnLocalTo(new Vector3(angles, 0), SwingSeconds));
    }
}
