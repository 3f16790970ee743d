namespace Coachline.Game;

/// <summary>Shows where the gear lever stands: drive at 0, reverse at 1, and park anywhere between.</summary>
public sealed class UIGearChange : Component
{
    public Node frontGear = null!;
    public Node parkGear = null!;
    public Node reverseGear = null!;

    public static GearLever Position(Slider lever) =>
        lever.Value switch { 0 => GearLever.Drive, 1 => GearLever.Reverse, _ => GearLever.Park };

    public void GearChange(Slider lever)
    {
        var position = Position(lever);
        frontGear.SetActive(position == GearLever.Drive);
        parkGear.SetActive(position == GearLever.Park);
        reverseGear.SetActive(position == GearLever.Reverse);
    }
}
