namespace Coachline.Engine;

/// <summary>Circles its node round a target. It glides to whatever is set, and the player may drag and zoom it.</summary>
public sealed class OrbitCamera : Component
{
    const float GlideRate = 6;
    const float DegreesPerUnit = 0.18f, StickDegreesPerSecond = 110, MetresPerNotch = 1.2f;

    Vector2 shownAngles;
    Vector3 shownOffset;
    float shownDistance;
    bool isPlaced;

    public Node? Target { get; set; }

    /// <summary>A node with a <see cref="DragArea"/>. The player steers the camera only while it is active.</summary>
    public Node? TouchArea { get; set; }

    /// <summary>Moves the camera along its own axes, and so the target off the middle of the picture.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>The heading it looks along, in degrees.</summary>
    public float HorizontalAngle { get; set; }

    /// <summary>Degrees below the horizon.</summary>
    public float VerticalAngle { get; set; } = 15;

    public float MinVerticalAngle { get; set; }
    public float MaxVerticalAngle { get; set; } = 60;
    public float Distance { get; set; } = 15;
    public float MinDistance { get; set; } = 10;
    public float MaxDistance { get; set; } = 22;
    public bool AutoRotate { get; set; }

    /// <summary>In degrees per second.</summary>
    public float AutoRotateSpeed { get; set; } = 5;

    /// <summary>Goes to its place at once.</summary>
    public void Snap()
    {
        isPlaced = false;
        Place();
    }

    protected override void OnEnabled() => isPlaced = false;

    protected override void AfterFrame()
    {
        var area = TouchArea is { IsActive: true } ? TouchArea.Get<DragArea>() : null;
        if (area is not null)
            FollowPlayer(area);
        if (AutoRotate && area is not { IsHeld: true })
            HorizontalAngle += AutoRotateSpeed * Time.UnscaledDelta;
        Place();
    }

    void FollowPlayer(DragArea area)
    {
        var stick = new Vector2(Input.Axis(PadAxis.RightX), -Input.Axis(PadAxis.RightY));
        var turn = stick * StickDegreesPerSecond * Time.UnscaledDelta + area.Delta * DegreesPerUnit;
        HorizontalAngle += turn.X;
        if (turn.Y != 0)
            VerticalAngle = Math.Clamp(VerticalAngle + turn.Y, MinVerticalAngle, MaxVerticalAngle);
        Distance -= area.Wheel * MetresPerNotch;
    }

    void Place()
    {
        if (Target is not { IsDestroyed: false })
            return;
        Distance = MathF.Max(MinDistance, MathF.Min(Distance, MaxDistance));

        var glide = isPlaced ? Maths.Damp(GlideRate, Time.UnscaledDelta) : 1;
        isPlaced = true;
        shownAngles = new Vector2(
            Maths.Lerp(shownAngles.X, VerticalAngle, glide), Maths.LerpAngle(shownAngles.Y, HorizontalAngle, glide));
        shownOffset = Maths.Lerp(shownOffset, Offset, glide);
        shownDistance = Maths.Lerp(shownDistance, Distance, glide);

        var rotation = Rotations.Euler(shownAngles.X, shownAngles.Y, 0);
        Node.Rotation = rotation;
        Node.Position = Target.Position + rotation.Rotate(shownOffset - shownDistance * Vector3.UnitZ);
    }
}
