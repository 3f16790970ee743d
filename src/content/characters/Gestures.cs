/*
 * Defines the clips that move passengers and the inspector. A track names a node of the figures
 * that People builds, such as "Hips" or "LeftArm", and computes its turn or offset from the phase
 * of the clip, so renaming a node means renaming its track. The motions are built from Wave with
 * whole multiples of the phase, so a clip ends where it began.
 */
namespace Coachline.Content;

/// <summary>How people move. A hanging limb swings forward with a negative pitch.</summary>
static class Gestures
{
    /// <summary>
    /// One stride covers 1.7 * 0.92, about 1.56 m; speed and duration have to suit the swing of the
    /// legs or the feet appear to slide.
    /// </summary>
    const float WalkMetresPerSecond = 1.7f;
    const float StrideSeconds = 0.92f;

    /// <summary>
    /// Sitting has no tracks, because the seated figure is a still mesh.
    /// </summary>
    public static readonly AnimationController Passenger = new(
        new AnimationClip("Idle", 9,
            new("Standing") { Turn = phase => new(0, 4 * Wave(phase), 0.8f * Wave(2 * phase)) },
            new("StandingHead") { Turn = LookAround }),
        new AnimationClip("Sitting", 1) { Flag = "sitting" },
        new AnimationClip("Walking", StrideSeconds,
        [
            new("Hips")
            {
                // Dips between 0 and -0.05 twice per stride, once for each step, and never lifts
                // the hips above standing height.
                Offset = phase => new(0, -0.025f + 0.025f * Wave(2 * phase + 0.25f), 0),
                Turn = phase => new(3, 4 * Wave(phase), 0),
            },
            .. Stride("Left", 0),
            .. Stride("Right", 0.5f),
        ])
        { Flag = "walking", RootSpeed = WalkMetresPerSecond });

    public static readonly AnimationController Inspector = new(
        new AnimationClip("Idle", 7, new AnimationTrack("Head") { Turn = LookAround }),
        new AnimationClip("Waving", 0.9f,
            new("RightArm") { Turn = _ => new(-20, 0, 115) },
            new("RightForearm") { Turn = phase => new(14, 0, 45 + 25 * Wave(phase)) }),
        new AnimationClip("Patting", 1.1f,
            new("LeftArm") { Turn = _ => new(0, 0, -75) },
            new("RightArm") { Turn = phase => new(-50, -20 + 25 * Wave(phase), 0) },
            new("RightForearm") { Turn = phase => new(-35 + 25 * Wave(phase), 0, 0) }));

    /// <summary>
    /// A lag of 0.5 reverses the wave, so the legs alternate. Thigh and arm of one side have
    /// opposite signs and swing against each other. Max keeps the knee from bending backward: it
    /// stays between 6 and 56 degrees.
    /// </summary>
    static AnimationTrack[] Stride(string side, float lag) =>
    [
        new(side + "Thigh") { Turn = phase => new(-8 - 27 * Wave(phase + lag), 0, 0) },
        // The knee bends most as the leg comes forward under the body.
        new(side + "Shin") { Turn = phase => new(6 + 50 * MathF.Max(0, Wave(phase + lag + 0.32f)), 0, 0) },
        new(side + "Arm") { Turn = phase => new(24 * Wave(phase + lag), 0, 0) },
        new(side + "Forearm") { Turn = phase => new(-12 + 12 * Wave(phase + lag), 0, 0) },
    ];

    /// <summary>
    /// The clamp makes the head rest at 30 degrees to each side while the wave is beyond 0.625,
    /// rather than turning back at once.
    /// </summary>
    static Vector3 LookAround(float phase) => new(4 * Wave(3 * phase), 30 * Math.Clamp(1.6f * Wave(phase), -1, 1), 0);

    static float Wave(float phase) => MathF.Sin(phase * MathF.Tau);
}
