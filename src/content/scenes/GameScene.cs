/*
 * Registers the driving scene and assembles its root nodes. Roots creates one GameManager first
 * and passes it to the helpers, which fill in its weather effects and orbit camera while building
 * their own nodes. The HUD and the driving controls are wired to that same instance, so it has to
 * exist before any of them.
 */
namespace Coachline.Content;

/// <summary>The driving scene. Started without a mission, it puts the player's bus on the proving ground.</summary>
public static class GameScene
{
    public const string TestModePath = "Settings/TestMode";

    public static void Register(Run run)
    {
        // Roots requires this resource by the same path, so it has to be registered before the
        // scene is built.
        Resources.Register(TestModePath, () => new TestMode { disableOnDevice = false, safeMode = true });
        Scenes.Register(new SceneDefinition("Game", Roots) { BuildIndex = 4, Preparations = Preparations });
    }

    static IEnumerable<Action> Preparations() =>
        [.. Coaches.Preparations(), .. RoadWorld.Preparations(), .. TrafficWorld.Preparations()];

    // The quality settings wake before the voyage is built, and the voyage before all that reads it.
    static IEnumerable<Node> Roots()
    {
        // With no mission manager, or a mission that has no start city, the proving ground is
        // built inactive and becomes the manager's child; otherwise that child is null.
        var game = new GameManager
        {
            startAreaPrefab = StopAreas.StartTemplate(),
            parkAreaPrefab = StopAreas.EndTemplate(),
            settings = GameSettings.Load(),
            testMode = Resources.Require<TestMode>(TestModePath),
            vehicleSettings = VehicleSettings.Current,
            safeModeObjects = MissionManager.ins?.mission.cityStart is null ? ProvingGround.Build().Inactive() : null,
        };
        return
        [
            .. Managers.Starters(),
            Surroundings(game),
            new Node(nameof(GameManager), game.safeModeObjects).With(game),
            CameraRig(game),
            Spectators(),
            DeveloperContent.Shortcuts(),
            RoadWorld.Build(),
            TrafficWorld.Build(),
            Hud.Build(game, (hud, slots) => DrivingControls.Add(game, hud, slots)),
            Tutorials.OnTheRoad(),
        ];
    }

    /// <summary>The headlights come on at dusk and go off at dawn; in between they are the player's.</summary>
    static Node Surroundings(GameManager game)
    {
        var outdoors = Outdoors.Build(out game.weatherEffects);
        var daylight = outdoors.GetInChildren<TOD_EventManager>()!;
        daylight.onNight.Bind(game, g => g.EnableVehicleLights());
        daylight.onDay.Bind(game, g => g.DisableVehicleLights());
        // UIGame is looked up when dawn comes, not at binding, because Roots builds the HUD only
        // after the surroundings.
        daylight.onDay.Bind(game, _ => UIGame.ins.uiBottomPanel.OnClickLights());
        return outdoors;
    }

    static Node CameraRig(GameManager game)
    {
        // The rig is created before its nodes so that Keep can store the pivot in it. The orbit
        // camera shares the camera's node and starts disabled.
        var rig = new BusCamera { cam = new Camera { Far = Outdoors.ViewDistance, LayerMask = Layers.MainViewMask } };
        game.orbitCamera =
            new OrbitCamera { Offset = new Vector3(0, 1.4f, 0), MinVerticalAngle = 2, MinDistance = 18, Enabled = false };
        var camera = new Node("Main Camera").With(rig.cam, game.orbitCamera, new AudioListener());
        return new Node(nameof(BusCamera), new Node("Pivot", camera).Keep(out rig.pivot)).With(rig);
    }

    static Node Spectators()
    {
        var crane = new CinematicCamera();
        return new Node("Spectators",
            new Node(nameof(FixedCamera)).With(new FixedCamera()),
            new Node(nameof(CinematicCamera), new Node("Arm").Keep(out crane.pivot)).With(crane));
    }
}
