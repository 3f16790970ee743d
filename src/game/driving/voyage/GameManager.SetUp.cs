/*
 * Builds the voyage when the driving scene wakes, and later starts its guidance and countdown.
 * Wake reads the selected vehicle and voyage, then runs InitGame, directly or by way of SetUpTest,
 * which can also set up a bus without any route. Only then can the camera and the crash listener
 * be bound, because they need the placed bus. StartGps comes later, when the bus drives through
 * its trigger, and works on the maps and terminal points that InitGame left behind.
 */
namespace Coachline.Game;

public sealed partial class GameManager
{
    const int GpsDelaySeconds = 3;

    /// <summary>Forgets the test settings where they do not apply, so that they can never reach a player's voyage.</summary>
    public bool IsTestMode()
    {
        // A mission with a start city beats the test settings even when disableOnDevice is off.
        // The field itself is cleared because InitGame, ChosenModel and StartGps read it directly,
        // not through this method.
        if (testMode is { disableOnDevice: true } || MissionManager.ins?.mission.cityStart is not null)
            testMode = null;
        return testMode is not null;
    }

    public void InitGame()
    {
        var mission = MissionManager.ins.mission;
        (cityStart, cityEnd) = (testMode?.cityStart ?? mission.cityStart!, testMode?.cityEnd ?? mission.cityEnd!);

        var roads = RoadManager.ins;
        // The terminals below are opened on startMap and endMap, so the map has to be set first.
        roads.SetMap(cityStart, cityEnd, true);
        mapPointStart = OpenTerminal(roads.startMap, cityStart, testMode?.testMapAreaStartId);
        mapPointStart.passengerManager.SpawnPassengers();
        mapPointEnd = OpenTerminal(roads.endMap, cityEnd, testMode?.testMapAreaEndID);

        // Must be known before the bus and the bays are placed: it selects the bus template, and
        // PlaceArea sizes each bay by its areaSize.
        assetVehicle = ChosenModel();
        PlaceBus(RM.GetVehiclePrefab(assetVehicle)!, mapPointStart.startPoint.Position, mapPointStart.startPoint.Rotation);
        startArea = PlaceArea(startAreaPrefab, mapPointStart.dolyPoint);
        endArea = PlaceArea(parkAreaPrefab, mapPointEnd.destination);
        // A terminal area has one platform for its two bays, laid out at the boarding one.
        var platform = mapPointEnd.passengerManager.Node;
        (platform.Position, platform.Rotation) = (endArea.Position, endArea.Rotation);
    }

    /// <summary>Starts the route and the countdown, once a voyage.</summary>
    public void StartGps()
    {
        // The timer doubles as the mark that guidance has started. The two test set-ups refused
        // here are those that skip InitGame, so they have no terminal points to route between.
        if (timer is not null || testMode is { spawnPlayer: false } or { safeMode: true })
            return;

        HandRouteToGps(RoadManager.ins);
        MiniMap.ins.StartGps(GpsDelaySeconds);
        startArea?.SetActive(false);

        timer = Node.Add(new Utility.Timer());
        // The countdown runs on past zero so that a late voyage still gets its full duration: with
        // 120 seconds allowed and 150 driven, the clock shows 30 seconds overdue and the elapsed
        // time is 150.
        timer.StartTimer(
            MissionManager.ins.mission.deliveryTime, UIGame.ins.txtRemainingTime, addHours: false, stopOnTimeEnd: false);
        UIGame.ins.ShowTimer();
    }

    protected override void Wake()
    {
        base.Wake();
        Preferences.SetInt("InGame", 1);
        selectedVehicle = Player.GetSelectedVehicle()!;
        selectedVoyage = MissionManager.ins.mission.voyage;
        TrafficSpawner.ins?.Init(false);
        CurvedWorldAutoValue.ins?.Disable();

        if (IsTestMode())
            SetUpTest(testMode!);
        else
            InitGame();

        BindCamera();
        carController.onCrash.AddListener(_ => OnCrash());
        DisableCar();
    }

    void SetUpTest(TestMode test)
    {
        if (test.safeMode)
        {
            safeModeObjects?.SetActive(true);
            TrafficSpawner.ins?.Node.SetActive(false);
            RoadManager.ins?.Node.SetActive(false);
        }

        // This case is tested first, so with spawnPlayer off the scene's own bus is used even in
        // safe mode, and the record of vehicle 1 replaces the player's selection.
        if (!test.spawnPlayer)
        {
            carController = Scenes.Find<CarController>()!;
            (carObject, assetVehicle, selectedVehicle) = (carController.Node, RM.GetVehicle(1)!, Player.GetVehicle(1)!);
        }
        else if (test.safeMode)
        {
            assetVehicle = ChosenModel();
            var template = test.sampleVehicle ? test.sampleVehiclePrefab : RM.GetVehiclePrefab(assetVehicle);
            PlaceBus(template!, Vector3.Zero, Quaternion.Identity);
        }
        else
        {
            InitGame();
        }

        // SpeedMode is a toggle and needs a controller, which each branch above has set by now.
        if (test.speedMode)
            SpeedMode(carController);
    }

    AssetVehicle ChosenModel() => RM.GetVehicle(testMode?.testVehicle?.id ?? selectedVehicle.assetId)!;

    /// <summary>An area id that the map lacks falls back on its first area: a voyage needs both its ends.</summary>
    static MapPoint OpenTerminal(Map map, AssetCity city, int? testAreaId)
    {
        // Null, meaning no test settings, and the default of -1 both select the city's own area; 0
        // already counts as a chosen test area.
        var point = map.GetMapPoint(testAreaId is >= 0 ? testAreaId.Value : city.mapAreaId) ?? map.mapPoints[0];
        point.EnableDynamicObjects();
        point.companies.Get(city);
        return point;
    }

    void PlaceBus(Node template, Vector3 position, Quaternion rotation)
    {
        carObject = template.Instantiate(position, rotation);
        carController = carObject.Require<CarController>();
    }

    Node PlaceArea(Node template, Node place)
    {
        var area = template.Instantiate(place.Position, place.Rotation, place);
        // The template must carry its BaseArea on the first child. The caller gets the outer node,
        // so hiding startArea hides the whole bay.
        area.Children[0].Require<BaseArea>().SetSize(assetVehicle.areaSize);
        return area;
    }

    // The order of the routines and of their waits is the order of the route.
    void HandRouteToGps(RoadManager roads)
    {
        StartRoutine(roads.startMap.SetWaypoints(mapPointStart, false, 0));
        StartRoutine(roads.endMap.SetWaypoints(mapPointEnd, true, 1));
        StartRoutine(roads.startRoad.SetWaypoints(false, 0.5f));
        // The end road, the pooled segments and the roads after the exit join the route only when
        // the start road enters the highway; endRoad is taken as present on the strength of this
        // flag.
        if (roads.startRoad.isEnterHighway)
        {
            StartRoutine(roads.endRoad!.SetWaypoints(true, 0.5f));
            foreach (var segment in roads.pool)
                segment.Require<Road>().SetWaypoints();
            foreach (var road in roads.RoadsAfterExit)
                road.WaypointsOff();
        }
        foreach (var segment in roads.poolXStart.Concat(roads.poolXEnd))
            segment.Require<Road>().SetWaypoints();
    }
}
