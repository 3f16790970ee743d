/*
 * Writes a country code and a registration onto two optional labels; waking fills in the device's
 * region and a stock text, and SetPlateDB overwrites both labels when the player has a vehicle
 * with the given id.
 */
namespace Coachline.Game;

/// <summary>A bus's number plate.</summary>
public sealed class Plate : Component
{
    public Label3D? txtCountryCode;
    public Label3D? txtPlate;

    public void SetPlateCC(string countryCode) => txtCountryCode?.Text = countryCode;

    public void SetPlate(string plate) => txtPlate?.Text = plate;

    public void SetPlateDB(int vehicleId)
    {
        if (Player.GetVehicle(vehicleId) is { } vehicle && txtCountryCode is not null && txtPlate is not null)
            (txtCountryCode.Text, txtPlate.Text) = (vehicle.plateCC, vehicle.plate);
    }

    protected override void Wake()
    {
        SetPlateCC(Device.Facts.Region);
        SetPlate("BRIMLOW");
    }
}
