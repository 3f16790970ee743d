namespace Coachline.Game;

/// <summary>The showroom.</summary>
public sealed class Garage : Singleton<Garage>
{
    public const string Element = "Garage";

    public Node garagePoint = null!;
    public Node galleryPoint = null!;

    public void ToggleVehicleDoor() { }
}
