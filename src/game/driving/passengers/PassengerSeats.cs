namespace Coachline.Game;

/// <summary>The trigger at the bus's door, which gives each passenger who reaches it the next free seat.</summary>
public sealed class PassengerSeats : Component
{
    /// <summary>How long a passenger is out of sight between the door and the seat.</summary>
    const float AisleSeconds = 0.5f;

    public List<Node> seats = [];
    public List<Passenger> passengers = [];
    public int seat;

    /// <summary>Where leaving passengers appear.</summary>
    public Node spawnPoint => Node.Children[0];

    protected override void OnTriggerEnter(Collider other)
    {
        // Those who leave start inside this trigger.
        if (other.Node.Tag != Tags.Passenger || GameManager.ins is not { InEndArea: false, InRestArea: false })
            return;
        var passenger = other.Node.Require<Passenger>();
        if (passenger.animationState == Passenger.Animation.Sitting)
            return;
        passenger.Sit(true);
        passenger.Node.SetActive(false);
        if (seat >= seats.Count)
            return;
        passengers.Add(passenger);
        passenger.Node.SetParent(seats[seat++]);
        passenger.Node.Reset(resetScale: false);
        this.Coroutine(() => passenger.Node.SetActive(true), AisleSeconds);
    }

    public List<Passenger> GetPassengers() => passengers;

    public void ClearPassengers()
    {
        passengers.Clear();
        seat = 0;
    }
}
