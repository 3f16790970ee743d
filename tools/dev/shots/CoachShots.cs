namespace Coachline.Dev;

/// <summary>Every coach from both quarters, opened up and from the driver's seat, and the liveries.</summary>
sealed class CoachShots : IShotSet
{
    public IEnumerable<Shot> Shots => CoachDesign.All.SelectMany(design => new Shot[]
    {
        new($"coach-{design.Id}-front", studio => studio.Exhibit(Standing(design), yaw: 222, pitch: 3)),
        new($"coach-{design.Id}-rear", studio => studio.Exhibit(Standing(design), yaw: 35, pitch: 8)),
        new($"coach-{design.Id}-open", studio => Open(studio, design)),
        new($"coach-{design.Id}-seat", studio => Drive(studio, design)),
    }).Append(new Shot("coach-liveries", studio => studio.Exhibit(Liveried(), FleetYaw, pitch: 5, zoom: 1.15f)));

    const float FleetYaw = 218;

    /// <summary>In metres between neighbours, close enough for the row to fill the picture.</summary>
    const float FleetSpacing = 9.5f;

    /// <summary>Degrees by which the row leans away from the camera, so that each coach hides only the tail of the next.</summary>
    const float FleetRecess = 42;

    /// <summary>Each coach in another livery, in a row that runs across the view and away toward where their noses point.</summary>
    static Node Liveried()
    {
        var step = Rotations.Euler(0, FleetYaw + 90 - FleetRecess, 0).Rotate(Vector3.UnitZ) * FleetSpacing;
        return new Node("Fleet").Containing(CoachDesign.All.Select((design, index) =>
            Coaches.Dressed(design, skin: (index + 1) % CoachDesign.All.Count).ToNode("Coach").At(index * step)));
    }

    /// <summary>At dusk, with every lamp lit, every door open and every fitting shown.</summary>
    static void Open(Studio studio, CoachDesign design)
    {
        var coach = Standing(design);
        studio.Exhibit(coach, yaw: 240, pitch: 6, hour: 19);
        var (body, doors) = (coach.Require<VehicleBody>(), coach.Require<DoorAnimation>());
        body.SetFrontLight(true);
        foreach (var part in new[] { body.luggage!, body.wifi, body.multimedia })
            part.SetActive(true);
        for (var door = 0; door < design.Doors.Length; door++)
            doors.ToggleDoor(door, soundPlay: false);
        doors.ToggleBaggage(soundPlay: false);
        studio.Play(2);
    }

    static Node Standing(CoachDesign design)
    {
        var coach = RM.GetVehiclePrefab(RM.GetVehicle(design.Id)!)!.Copy();
        coach.FindDeep("Cockpit")!.SetActive(false);
        foreach (var component in coach.Components)
            component.Enabled = component is VehicleBody or DoorAnimation;
        return coach;
    }

    static void Drive(Studio studio, CoachDesign design)
    {
        Resources.Require<TestMode>(GameScene.TestModePath).testVehicle = RM.GetVehicle(design.Id);
        studio.Open("Game");
        studio.Play(1);
        GameManager.ins.carCamera.ChangeCamera(BusCamera.CameraMode.FPS);
        studio.Press(Key.I);
        studio.Play(2);
        studio.Hold(Key.W);
        studio.Play(6);
    }
}
