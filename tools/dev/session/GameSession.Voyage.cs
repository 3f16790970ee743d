namespace Coachline.Dev;

// Short cuts to any moment of a voyage, for tests and pictures. Unlike the test driver, these lift the bus about.
public partial class GameSession
{
    /// <summary>Opens the driving scene with a booked voyage between two cities of one country.</summary>
    public void OpenVoyage(Action<Mission>? adjust = null)
    {
        foreach (var starter in Managers.Starters())
            Scenes.Add(starter);
        Step();
        var from = RM.GetCities().First(city => city.country.active);
        var to = RM.GetCities().First(city => city.country == from.country && city != from);
        var mission = new Mission
        {
            cityStart = from,
            cityEnd = to,
            voyage = new Player.Voyage
            {
                name = $"{from.assetName} - {to.assetName}",
                vehicleId = Player.GetSelectedVehicleID(),
                cityIdFrom = from.id,
                cityIdTo = to.id,
                distance = 180,
                passengerCount = 30,
                ticketPrice = 40,
                fuelPrice = 200,
                comfort = 2,
            },
        };
        adjust?.Invoke(mission);
        Player.AddVoyage(mission.voyage);
        MissionManager.ins.SetMission(mission);
        Open("Game");
        Play(2.5f);
    }

    /// <summary>Slides the bus into a bay from outside it, nose or tail first, and lets it settle.</summary>
    public void ParkIn(Node bay, bool backwards = false)
    {
        var bus = GameManager.ins.carObject;
        for (var metres = GameManager.ins.assetVehicle.areaSize + 1; metres > -1; metres--)
        {
            bus.Position = bay.Position - bay.Forward * MathF.Max(0, metres);
            bus.Rotation = bay.Rotation * Rotations.Euler(0, backwards ? 180 : 0, 0);
            Play(0.05f);
        }
        Play(1.5f);
    }

    /// <summary>Opens the hold and then the door.</summary>
    public void OpenBus()
    {
        Press(DrivingKeys.Hold);
        Press(DrivingKeys.Door);
    }

    /// <summary>Parks in the start area and takes the passengers on.</summary>
    public void BoardPassengers(bool shutTheBus = true)
    {
        ParkIn(GameManager.ins.startArea!);
        OpenBus();
        PlayUntil(() => GameManager.ins.PassengersSat, limitSeconds: 40);
        if (!shutTheBus)
            return;
        OpenBus();
        Play(5);
    }

    /// <summary>Puts a stop or a trigger on the ground where the bus is, or that far ahead of it.</summary>
    public Node Meet(Node place, float metresAhead = 0)
    {
        var bus = GameManager.ins.carObject;
        Scenes.Add(place.At(bus.Position + bus.Forward * metresAhead).Turned(0, bus.Euler.Y, 0));
        Play(0.1f);
        return place;
    }

    /// <summary>Brings the destination's bay to the bus, and parks in it.</summary>
    public void Arrive() => ParkIn(BringDestination());

    /// <summary>Moves the destination's bay, with its passengers' way out, onto the departure's, where the bus is.</summary>
    public Node BringDestination()
    {
        var game = GameManager.ins;
        var (bay, here) = (game.endArea!, game.mapPointStart.dolyPoint);
        game.carObject.Position = game.mapPointStart.startPoint.Position;
        game.mapPointEnd.passengerManager.Node.SetParent(bay, keepWorld: true);
        bay.SetParent(null);
        (bay.Position, bay.Rotation) = (here.Position, here.Rotation);
        return bay;
    }
}
