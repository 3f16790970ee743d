/*
 * Runs a gate arm and its two lights from trigger events, with isOpen deciding which events count.
 * An entering bus or car sets the flag and queues the opening; a leaving car clears it and queues
 * the closing. The flag flips at once, ahead of the arm, so an event during a swing is judged by
 * the latest request.
 */
namespace Coachline.Game;

/// <summary>A toll gate. It opens for the bus and for cars, and only a car that leaves closes it again.</summary>
public sealed class Toll : Component
{
    const float SwingSeconds = 1;
    const float CloseDelay = 1;

    /// <summary>The stop light, then the go light.</summary>
    public Node[] lights = [];

    public float waitTime = 1;
    public float playerWaitTime = 1;
    public Node rotateObject = null!;
    public Node? stopCollider;
    public float openRotate;
    public float closeRotate = -90;

    bool isOpen;

    protected override void Start()
    {
        Lights(true);
        rotateObject.LocalEuler = new Vector3(closeRotate, 0, 0);
        stopCollider?.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var isPlayer = other.Node.Tag == Tags.Player;
        if (isOpen || (!isPlayer && other.Node.Name != TrafficCar.BodyName))
            return;

        if (isPlayer)
            waitTime = playerWaitTime;
        isOpen = true;
        // The arm swings to its closed angle before the wait begins: with waitTime 1 the go light
        // shows after 1 + 1 = 2 seconds and the arm is up after 3.
        Swing(closeRotate).ThenCall(() => Lights(true)).ThenWait(waitTime).ThenCall(() => Lights(false)).Then(Swing(openRotate));
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!isOpen || other.Node.Name != TrafficCar.BodyName)
            return;

        isOpen = false;
        Tween.Sequence(Node).ThenWait(CloseDelay).ThenCall(() => Lights(true)).Then(Swing(closeRotate));
    }

    public void Lights(bool closed)
    {
        lights[0].SetActive(closed);
        lights[1].SetActive(!closed);
    }

    Tween Swing(float angle) => rotateObject.TurnLocalTo(new Vector3(angle, 0, 0), SwingSeconds);
}
