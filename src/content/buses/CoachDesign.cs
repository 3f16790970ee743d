using static Coachline.Content.Sections;

namespace Coachline.Content;

/// <summary>An opening in the right side, from one z to a greater one and up to a height.</summary>
public readonly record struct Opening(float From, float To, float Top, bool SlidesForward = false)
{
    public float Middle => (From + To) / 2;
    public float Length => To - From;
}

/// <summary>
/// One model of coach: its measures in metres and the styling of its body. It stands on y = 0 and faces +Z, with the driver on
/// the left and the doors on the right.
/// </summary>
public abstract partial class CoachDesign
{
    public const float WheelRadius = CoachChassis.WheelRadius;
    public const float ArchRadius = 0.63f;

    /// <summary>The driver's eye above the cab floor, above the foot of the windscreen and behind it.</summary>
    const float EyeAboveFloor = 1.27f, EyeAboveScreen = 0.66f, EyeBehindScreen = 1.58f;

    public static IReadOnlyList<CoachDesign> All { get; } =
        [new Wayfarer(), new Linnet(), new Meridian(), new Aurora(), new Sovereign()];

    /// <summary>The id in the vehicle catalogue.</summary>
    public abstract int Id { get; }

    public abstract Hull Hull { get; }

    /// <summary>The z of each axle, from the front.</summary>
    public abstract float[] Axles { get; }

    /// <summary>The front door, and the middle door if there is one.</summary>
    public abstract Opening[] Doors { get; }

    public abstract Opening Hold { get; }
    public abstract float CabFloor { get; }

    /// <summary>The height of the passengers' floor.</summary>
    public abstract float Deck { get; }

    /// <summary>The lower and the upper edge of the passengers' windows.</summary>
    public abstract (float Sill, float Head) Windows { get; }

    /// <summary>The colours of the factory livery.</summary>
    public abstract (uint Main, uint Accent) HouseColors { get; }

    public abstract uint Upholstery { get; }

    public abstract CabStyle CabStyle { get; }

    /// <summary>The upper edge of the glass that the driver looks through.</summary>
    public abstract float ScreenTop { get; }

    /// <summary>Where the seats of a lower saloon stand, on a coach whose deck runs on over the driver.</summary>
    public virtual Opening? Lounge => null;

    public virtual bool IsElectric => false;
    public virtual bool HasMirrorCameras => false;
    public virtual float FrontPlateHeight => 0.56f;
    public virtual float RearPlateHeight => 0.92f;

    public string ResourceName => $"Coach{Id}";
    public float Front => Hull.Length / 2;
    public float Rear => -Hull.Length / 2;
    public float HalfWidth => Hull.Width / 2;
    public float ScreenBase => CabFloor + EyeAboveFloor - EyeAboveScreen;
    public Vector3 Eye => new(0.62f - HalfWidth, CabFloor + EyeAboveFloor, Hull.FrontAt(ScreenBase) - EyeBehindScreen);

    public Vector3 Tailpipe => new(-0.55f, Hull.Bottom + 0.02f, Rear + 0.06f);

    /// <summary>The wall behind the driver.</summary>
    public float CabBack => MathF.Min(Eye.Z - 0.55f, Doors[0].From - 0.05f);

    public static CoachDesign WithId(int id) => All.First(design => design.Id == id);

    /// <summary>The middle of each wheel: front left, front right, and so on to the rear.</summary>
    public Vector3[] WheelCenters() =>
        [.. Axles.SelectMany(z => new[] { -1, 1 }.Select(side => new Vector3(side * (HalfWidth - 0.2f), WheelRadius, z)))];

    /// <summary>The outline of a door from the side; the front one follows the windscreen pillar.</summary>
    public Vector2[] Outline(Opening door, float inset = 0, float? foot = null)
    {
        float[] heights = [foot ?? Hull.Bottom + 0.05f, Eye.Y, door.Top - inset];
        return
        [
            .. heights.Where(y => y <= door.Top - inset)
            .Select(y => new Vector2(MathF.Min(door.To, Hull.PillarAt(y) + 0.04f) - inset, y)),
            new(door.From + inset, door.Top - inset), new(door.From + inset, heights[0]),
        ];
    }

    /// <summary>The nearest point that is inside the skin and clear of the front wheel house.</summary>
    public Vector3 Indoors(Vector3 point)
    {
        const float Margin = 0.03f;
        var overAxle = ArchRadius * ArchRadius - MathF.Pow(point.Z - Axles[0], 2);
        if (overAxle > 0)
            point.Y = MathF.Max(point.Y, WheelRadius + MathF.Sqrt(overAxle) + Margin);
        return Hull.Within(point, Margin);
    }

    public Vector2[] HoldOutline() => Between(Hold.From, Hull.Bottom + 0.1f, Hold.To, Hold.Top);

    /// <summary>The whole body, with its doors and flaps still in place.</summary>
    public Bodywork Style(Hull hull)
    {
        var body = new Bodywork(hull);
        foreach (var z in Axles)
            body.WheelArch(z, WheelRadius, ArchRadius, tyreRoom: 0.72f, isOpen: !IsFaired(z));
        Glaze(body);
        foreach (var door in Doors)
            FrameDoor(body, door);
        StyleFlanks(body);
        StyleFront(body);
        StyleRear(body);
        StyleRoof(body);
        return body;
    }

    /// <summary>Whether the skin covers the upper part of that axle's wheels.</summary>
    protected virtual bool IsFaired(float axle) => false;

    protected abstract void Glaze(Bodywork body);

    protected abstract void StyleFront(Bodywork body);

    protected abstract void StyleRear(Bodywork body);

    protected abstract void StyleRoof(Bodywork body);
}
