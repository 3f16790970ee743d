namespace Coachline.Game;

/// <summary>The wheel on the screen, turned by dragging round its hub. Let go, it follows the bus's steering.</summary>
public sealed class UISteeringWheel : Component
{
    const float FullLockDegrees = 200;

    /// <summary>In canvas units. Nearer to the hub, the pointer has no direction to speak of.</summary>
    const float HubRadius = 16;

    public DragArea area = null!;
    public Node rim = null!;

    float angle;
    float? grip;

    public bool IsHeld => area.IsHeld;
    public float Steer => angle / FullLockDegrees;

    protected override void Frame()
    {
        var pointer = area.Pointer;
        float? bearing = IsHeld && pointer.Length() > HubRadius ? MathF.Atan2(pointer.X, -pointer.Y) * Maths.ToDegrees : null;
        if (!IsHeld)
            angle = GameManager.ins.carController.steerInput * FullLockDegrees;
        else if (grip is { } from && bearing is { } to)
            angle = Math.Clamp(angle + Maths.DeltaAngle(from, to), -FullLockDegrees, FullLockDegrees);
        grip = bearing;
        rim.LocalEuler = new Vector3(0, 0, -angle);
    }
}
