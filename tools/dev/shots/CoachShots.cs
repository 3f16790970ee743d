namespace Coachline.Dev;

/// <summary>Every coach from both quarters and from the driver's seat, and the starter in all that can be bought for it.</summary>
sealed class CoachShots : IShotSet
{
    public IEnumerable<Shot> Shots => CoachDesign.All.SelectMany(design => new Shot[]
    {
        new($"coach-{design.Id}-front", studio => studio.Exhibit(Standing(design), yaw: 222, pitch: 3, zoom: 1.25f)),
        new($"coach-{design.Id}-rear", studio => studio.Exhibit(Standing(design), yaw: 325, pitch: 9, zoom: 1.2f)),
        new($"coach-{design.Id}-seat", studio => Drive(studio, design, BusCamera.CameraMode.FPS)),
    });

    static Node Standing(CoachDesign design)
    {
        var coach = RM.GetVehiclePrefab(RM.GetVehicle(design.Id)!)!.Copy();
        coach.FindDeep("Cockpit")!.SetActive(false);
        foreach (var component in coach.Components)
            component.Enabled = component is VehicleBody or DoorAnimation;
        return coach;
    }

    static void Drive(Studio studio, CoachDesign design, BusCamera.CameraMode view)
    {
        Resources.Require<TestMode>(GameScene.TestModePath).testVehicle = RM.GetVehicle(design.Id);
        studio.Open("Game");
        studio.Play(1);
        GameManager.ins.carCamera.ChangeCamera(view);
        studio.Press(Key.I);
        studio.Play(2);
        studio.Hold(Key.W);
        studio.Play(6);
    }
}
