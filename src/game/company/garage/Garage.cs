namespace Coachline.Game;

/// <summary>The showroom.</summary>
public sealed class Garage : Singleton<Garage>
{
    public Node garagePoint = null!;

    public void ToggleVehicleDoor() { }
}
