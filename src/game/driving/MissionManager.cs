namespace Coachline.Game;

/// <summary>Carries the current mission from the menu to the driving scene.</summary>
public sealed class MissionManager : Singleton<MissionManager>
{
    public Mission mission = new();

    public void SetMission(Mission mission) => this.mission = mission;
}
