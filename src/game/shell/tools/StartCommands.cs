namespace Coachline.Game;

/// <summary>Grants money each time it is enabled, for test scenes.</summary>
public sealed class StartCommands : Component
{
    public int addMoney;

    protected override void OnEnabled()
    {
        if (addMoney > 0)
            Player.AddMoney(addMoney);
    }
}
