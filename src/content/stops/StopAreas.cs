/*
 * Makes the three kinds of bay. Each method fills its own area component with carpets, then Bay
 * builds the common node around it.
 */
namespace Coachline.Content;

/// <summary>
/// The bays that take the bus over. Each is centred on its root and entered along +Z; the area is the first child.
/// </summary>
public static class StopAreas
{
    const float Height = 5;
    const float DefaultLength = 15;

    public static Node StartTemplate()
    {
        var area = new StartArea { parkingArea = BayMarkings.Carpet("ParkingArea", BayMarkings.Parking) };
        return Bay("StartArea", area, BayMarkings.Parking, Icons.People, area.parkingArea);
    }

    public static Node EndTemplate()
    {
        // The two carpets share one place; the back one is turned round and starts inactive, so
        // the front one shows first.
        var area = new EndArea
        {
            frontPark = BayMarkings.Carpet("FrontPark", BayMarkings.Parking),
            backPark = BayMarkings.Carpet("BackPark", BayMarkings.Service).Turned(0, 180, 0).Inactive(),
        };
        return Bay("EndArea", area, BayMarkings.Parking, Icons.Flag, area.frontPark, area.backPark);
    }

    internal static Node RestBay(PassengerManager passengers)
    {
        var area = new RestArea
        { passengerManager = passengers, parkingArea = BayMarkings.Carpet("ParkingArea", BayMarkings.Resting) };
        return Bay("RestArea", area, BayMarkings.Resting, Icons.Cup, area.parkingArea);
    }

    /// <summary>
    /// Carpet and volume are both 1 long, and the scale on Area stretches them together to 15. The
    /// guide is a sibling of Area, so its chevrons and pointer keep their shape.
    /// </summary>
    static Node Bay(string name, BaseArea area, Color color, Sprite icon, params ReadOnlySpan<Node?> markings) => new Node(name,
        new Node("Area", markings).Scaled(1, 1, DefaultLength).With(Stops.Volume(BayMarkings.Width, Height, 1), area),
        BayMarkings.Guide(color, icon).Keep(out area.arrow)).With(new Movable());
}
