/*
 * Describes the traffic vehicles as plain data, from which CarModel draws the meshes and CarExtras
 * the additions. Car and Cab turn a few measures into a Hull: a car's hull is as long as the
 * vehicle, while a cab covers just its front. That difference in length decides whether a vehicle
 * counts as a truck. Axles are measured from the middle of the vehicle, but windows and pillars
 * from the middle of the hull; the two agree for cars and differ by CabOffset for trucks.
 */
using static Coachline.Content.Sections;

namespace Coachline.Content;

/// <summary>One kind of traffic vehicle, in metres. It stands on y = 0 and faces +Z.</summary>
/// <param name="Axles">The z of each axle, from the front.</param>
/// <param name="Windows">The side windows as an outline in (z, y).</param>
/// <param name="LampHeights">Of the front and the rear lamps.</param>
public sealed record CarDesign(
    string Name, Hull Hull, float WheelRadius, float[] Axles, Vector2[] Windows, (float Front, float Rear) LampHeights)
{
    /// <summary>
    /// CarModel.Of caches by Name, so names must differ from one another and from "Trailer", the
    /// key of the trailer's model. The nose and tail tables hold pairs of height and setback from
    /// the end, rising from the sill to the roof: the hatchback's last nose pair, 1.48 and 1.85,
    /// puts the front of its roof 1.85 m behind the bumper. Windows must begin with the lower front
    /// corner, then upper front and upper rear, because CarModel reads them by index.
    /// </summary>
    public static IReadOnlyList<CarDesign> All { get; } =
    [
        new("Hatchback",
            Car(4, 1.76f, 1.48f, waist: 0.92,
                nose: Points(0.19, 0.1, 0.36, 0, 0.62, 0.03, 0.78, 0.18, 0.92, 0.72, 0.97, 1, 1.48, 1.85),
                tail: Points(0.19, 0.12, 0.36, 0, 0.92, 0.06, 1.48, 0.55)),
            0.31f, [1.22f, -1.28f], Points(0.66, 0.96, 0.02, 1.37, -1.1, 1.37, -1.4, 1.05), (0.71f, 0.84f))
        { Pillars = [-0.35f] },
        new("Saloon",
            Car(4.7f, 1.82f, 1.45f, waist: 0.92,
                nose: Points(0.19, 0.1, 0.36, 0, 0.62, 0.02, 0.78, 0.14, 0.92, 0.85, 0.96, 1.25, 1.45, 2.1),
                tail: Points(0.19, 0.14, 0.36, 0, 0.92, 0.05, 1, 0.14, 1.04, 0.7, 1.45, 1.5)),
            0.33f, [1.45f, -1.38f], Points(0.76, 0.96, 0.12, 1.35, -0.72, 1.35, -1.3, 1.02), (0.7f, 0.83f))
        { Pillars = [-0.25f], RearScreen = 1.07f },
        new("Estate",
            Car(4.75f, 1.82f, 1.5f, waist: 0.92,
                nose: Points(0.19, 0.1, 0.36, 0, 0.62, 0.02, 0.78, 0.14, 0.92, 0.85, 0.97, 1.22, 1.5, 2.05),
                tail: Points(0.19, 0.14, 0.36, 0, 0.92, 0.04, 1.5, 0.48)),
            0.33f, [1.48f, -1.35f], Points(0.82, 0.96, 0.2, 1.39, -1.65, 1.39, -1.95, 1.02), (0.7f, 0.83f))
        { Pillars = [-0.2f, -1.15f], Extras = CarExtras.RoofBox },
        new("Offroader",
            Car(4.6f, 1.92f, 1.8f, waist: 1.14,
                nose: Points(0.3, 0.16, 0.5, 0, 0.9, 0.02, 1.05, 0.1, 1.14, 0.7, 1.18, 1.18, 1.8, 1.75),
                tail: Points(0.3, 0.16, 0.5, 0, 1.14, 0.02, 1.8, 0.26)),
            0.39f, [1.42f, -1.35f], Points(0.8, 1.18, 0.35, 1.68, -1.78, 1.68, -1.92, 1.22), (0.93f, 1.02f))
        { Pillars = [-0.2f, -1.15f], Extras = CarExtras.SpareWheel },
        new("Coupe",
            Car(4.4f, 1.88f, 1.28f, waist: 0.84,
                nose: Points(0.15, 0.06, 0.3, 0, 0.5, 0.03, 0.66, 0.22, 0.8, 0.75, 0.87, 1.35, 1.28, 2.25),
                tail: Points(0.15, 0.16, 0.3, 0, 0.84, 0.03, 0.9, 0.1, 0.94, 0.45, 1.28, 1.55)),
            0.33f, [1.35f, -1.3f], Points(0.52, 0.87, -0.16, 1.18, -0.55, 1.18, -1.15, 0.95), (0.6f, 0.74f))
        { RearScreen = 0.99f, Extras = CarExtras.Wing },
        new("Van",
            Car(5.5f, 2, 2.45f, waist: 1.3,
                nose: Points(0.26, 0.1, 0.45, 0, 0.9, 0.04, 1.12, 0.22, 1.3, 0.75, 2.05, 1.4, 2.45, 1.95),
                tail: Points(0.26, 0.06, 0.45, 0, 1.3, 0, 2.45, 0.08)),
            0.36f, [1.8f, -1.65f], Points(1.65, 1.3, 1.1, 1.95, 0.5, 1.95, 0.5, 1.38), (0.98f, 1.05f))
        { RearScreen = 1.5f, ScreenTop = 2.02f, Extras = CarExtras.CargoDoors },
        new("BoxTruck", Cab(2.2f, 2.55f),
            0.43f, [2.55f, -1.8f], Points(0.55, 1.55, 0.42, 2.25, -0.45, 2.25, -0.45, 1.68), (0.78f, 0.72f))
        { Length = 7.4f, ScreenTop = 2.32f, Extras = CarExtras.CargoBox },
        new("Lorry", Cab(2.48f, 3.55f),
            0.52f, [1.65f, -1.95f], Points(0.58, 1.95, 0.5, 2.72, -0.35, 2.72, -0.35, 2.1), (0.82f, 0.8f))
        { Length = 6, ScreenTop = 2.82f, Extras = CarExtras.FifthWheel, HasTrailer = true },
    ];

    /// <summary>From end to end; longer than the hull when that is only a cab at the front.</summary>
    public float Length { get; init; } = Hull.Length;

    /// <summary>
    /// The z of the dark posts across the side glass, from front to rear. The first one also sets
    /// the rear edge of the door; with an empty array the window's upper rear corner does so.
    /// </summary>
    public float[] Pillars { get; init; } = [];
    /// <summary>
    /// The height at which the windscreen ends, by default 8 cm below the roof: 1.40 for the
    /// hatchback's 1.48. The rear window ends another 2 cm lower.
    /// </summary>
    public float ScreenTop { get; init; } = Hull.Height - 0.08f;

    /// <summary>The height at which the rear window begins.</summary>
    public float RearScreen { get; init; } = Windows[0].Y + 0.09f;

    public bool HasTrailer { get; init; }
    /// <summary>
    /// Runs after the hull is drawn, in the coordinates of the whole vehicle, so the rear end lies
    /// at -Length / 2. Null adds nothing.
    /// </summary>
    public Action<MeshKit, CarDesign>? Extras { get; init; }

    /// <summary>
    /// Follows from the lengths alone: giving an entry a Length beyond its hull makes it a truck.
    /// It then gets a wheel arch for the first axle only, a tail board's lamps in place of a styled
    /// rear, and taller mirrors.
    /// </summary>
    public bool IsTruck => Length > Hull.Length;
    public float HalfWidth => Hull.Width / 2;

    /// <summary>The z of the hull's middle.</summary>
    public float CabOffset => (Length - Hull.Length) / 2;

    /// <summary>
    /// Derives the side profile from the nose's first three heights, so nose needs at least three
    /// points and the third must lie below the waist to keep the heights rising. For the hatchback
    /// the pairs are 0.19, 0.36, 0.62, 0.92 and 1.48 high with insets of 0.04, 0.005, 0, 0.025 and
    /// 0.2: widest above the wheels, narrowest at the roof.
    /// </summary>
    static Hull Car(float length, float wide, float high, double waist, Vector2[] nose, Vector2[] tail) => new(length, wide, high)
    {
        Nose = nose,
        Tail = tail,
        Flank = Points(nose[0].X, 0.04, nose[1].X, 0.005, nose[2].X, 0, waist, 0.025, high, 0.2),
        NosePlan = new(0.24f, 0.14f),
        TailPlan = new(0.18f, 0.07f),
        RoofRadius = 0.08f,
        Steps = 3,
    };

    /// <summary>
    /// A cab is 2.1 m long whatever its size. Its bends are shares of the height: at 2.55 they lie
    /// at about 1.43 and 2.09, at 3.55 at about 1.99 and 2.91. The single tail point leaves the
    /// back wall upright.
    /// </summary>
    static Hull Cab(float width, float height) => new(2.1f, width, height)
    {
        Nose = Points(0.34, 0.04, 0.6, 0, height * 0.56, 0.03, height * 0.82, 0.15, height, 0.45),
        Tail = Points(0.34, 0),
        Flank = Points(0.34, 0, height * 0.56, 0, height, 0.08),
        NosePlan = new(0.2f, 0.07f),
        TailPlan = new(0.08f, 0.01f),
        RoofRadius = 0.14f,
        Steps = 3,
    };
}
