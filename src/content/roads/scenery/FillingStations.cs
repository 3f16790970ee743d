/*
 * Lays out a filling station around the spot where the player stops. FuelStation places four
 * islands, a parked customer, the canopy, the shop and the forecourt, all measured from that stop.
 * The islands' spots are then handed to Dispensers, which puts a row of pumps and a row of
 * chargers on the same places and gives both to the game's component. Static parts go into the
 * solid mesh; dispensers and trigger are nodes.
 */
namespace Coachline.Content;

/// <summary>A canopy over pumps or chargers, with a shop.</summary>
public static class FillingStations
{
    const uint BrandRed = 0xD8382E;
    const float Roof = Services.CanopyHeight;

    static Model Pump => Model.Cached("fuel pump", kit =>
    {
        kit.Paint(Paints.White, Finish.Plastic).RoundedBox(new(0, 1.15f, 0), new(0.7f, 2.1f, 1.3f), 0.08f)
            .Paint(BrandRed, Finish.Plastic).Box(new(0, 2.05f, 0), new(0.74f, 0.4f, 1.34f));
        // The display is wider than the white body but narrower than the red cap, so it shows on
        // both sides without touching either surface.
        kit.Paint(0x9FE0C8, Finish.Display).Box(new(0, 1.5f, 0), new(0.72f, 0.35f, 0.7f));
        kit.Paint(Paints.Rubber)
            .Tube(Curves.Bend(new(-0.2f, 1.9f, 0.7f), new(-0.5f, -0.4f, 1.1f), new(-0.38f, 1.1f, 0.45f), 5), 0.035f, 4);
    });

    static Model Charger => Model.Cached("charger", kit =>
    {
        kit.Paint(Paints.White, Finish.Plastic).RoundedBox(new(0, 1.25f, 0), new(0.45f, 2.3f, 1), 0.2f, 2)
            .Paint(0x27C2A0, Finish.Display).Box(new(0, 1.55f, 0), new(0.47f, 1.1f, 0.5f));
        kit.Paint(Paints.Rubber).Tube(Curves.Bend(new(0, 2, 0.5f), new(-0.4f, -0.3f, 1), new(-0.25f, 1, 0.3f), 5), 0.04f, 4);
    });

    public static void FuelStation(this Site site, Spot stop)
    {
        // Corners at 3.3 and 5 from the middle, moved out by 7.7, put the islands at x 4.4 and 11,
        // with a lane between them.
        var islands = Array.ConvertAll(Sections.Rectangle(6.6f, 10), corner => stop.Moved(7.7f + corner.X, corner.Y));
        foreach (var island in islands)
        {
            using (site.Solid.At(island))
                site.Solid.Paint(Site.Concrete).RoundedBox(default, new(1.4f, 0.4f, 5.5f), 0.15f)
                    .Paint(Paints.White).Block(0, 0, 1.7f, 0.55f, Roof, 0.55f);
            site.Obstacle(island, 1, 5);
        }

        // Stands in the lane between the two rows, beside the islands at z -5, and is registered
        // as an obstacle like them.
        var customer = stop.Moved(8.8f, -5);
        site.ParkedCar(customer);
        site.Obstacle(customer, 2, 4.4f);
        Canopy(site, stop.Moved(4, 0));
        // Placed at the origin because the island spots already carry their full position; placing
        // it at the stop would add that offset twice.
        site.Place(default, () => Dispensers(islands));
        site.Place(stop, () => Stops.Station(TriggerStation.Station.fuel));
        site.Pavilion(stop.Moved(26, 0, 90), 22, Fascia.Fuel, BrandRed);
        site.Forecourt(stop, Fascia.Fuel, Symbol.Fuel, Symbol.Food);
        site.Parking(stop, 2);
    }

    static void Canopy(Site site, Spot middle)
    {
        var kit = site.Solid;
        // The frame stays in force until the method returns, so heights given to the kit count
        // from the roof.
        using var placed = kit.At(middle.Raised(Roof));
        kit.Paint(Paints.White, new Finish(NightGlow: 0.12f, Glow: 0.04f)).Box(new(0, 0.1f, 0), new(17.6f, 0.2f, 25.6f));
        kit.Paint(BrandRed, new Finish(0.4f, NightGlow: 0.4f)).RoundedBox(new(0, 0.75f, 0), new(18, 1.3f, 26), 0.2f);
        // Slightly larger than the red fascia, 18.1 against 18, so the amber line stands out from
        // it by 0.05 all round.
        kit.Paint(Paints.Amber, Finish.NightLamp).Box(new(0, 0.3f, 0), new(18.1f, 0.14f, 26.1f));
        kit.NameBoard(Fascia.Fuel, 0, 1.1f, -13.1f, 8);
        foreach (var lamp in Sections.Rectangle(9, 14))
        {
            kit.Paint(Streets.WhiteLight, Finish.NightLamp).Box(new(lamp.X, -0.03f, lamp.Y), new(1.4f, 0.1f, 1.4f));
            // Lights do not pass through the kit's frame, so this height is counted from the
            // ground and includes Roof.
            site.Light(middle.Point(lamp.X, Roof - 0.3f, lamp.Y), Streets.WhiteLight, 18, glare: 1.2f);
        }
    }

    static Node Dispensers(Spot[] islands)
    {
        // Both rows occupy the same islands, so the chargers start inactive and only the pumps are
        // seen. The component holds both nodes and can exchange them.
        var station = new FuelStation { fuelObject = Row("Pumps", Pump), chargeObject = Row("Chargers", Charger).Inactive() };
        return new Node("FuelStation", station.fuelObject, station.chargeObject).With(station);

        Node Row(string name, Model model) =>
            Model.Draw(kit => Array.ForEach(islands, island => kit.Stamp(model, island, 1.15f))).ToNode(name);
    }
}
