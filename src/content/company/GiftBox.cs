/*
 * Builds an animated present from two cached meshes, a box and a lid that is the box's child and
 * so follows its hops and squashes. Motions holds an idle loop and an opening clip, whose tracks
 * find their nodes by the names "Box" and "Lid" and whose events call PresentFXPlayer methods by
 * name. Build therefore puts the animator and the effect player on the same node and must keep
 * those node names. Small phase functions at the end shape the movements.
 */
namespace Coachline.Content;

/// <summary>The gift box, 1 m wide: it breathes and hops while it waits, and throws its lid when it is opened.</summary>
public static class GiftBox
{
    public const string OpenClip = "Open";

    const uint Paper = 0x1FB894, LidPaper = 0x2BD0AA, Ribbon = 0xFFB020;
    const float BoxHeight = 0.8f;

    static readonly Finish Satin = new(0.6f, 0.15f, Glow: 0.12f);

    /// <summary>
    /// Phases run from 0 to 1. In the idle clip the box crouches from 0.58, is in the air from 0.66
    /// to 0.82 and squashes again on landing, while the lid lifts a little later, from 0.72. Every
    /// idle curve is back at zero at both ends, so the loop has no jump.
    /// </summary>
    static readonly AnimationController Motions = new(
        new AnimationClip("Idle", 3,
            new AnimationTrack("Box")
            {
                Offset = phase => new(0, 0.22f * Bump(0.66f, 0.82f, phase), 0),
                Scale = phase =>
                    Squash(0.03f * Bump(0, 0.5f, phase) + 0.12f * (Bump(0.58f, 0.68f, phase) + Bump(0.81f, 0.9f, phase))),
                Turn = phase => new(0, 10 * MathF.Sin(phase * MathF.Tau), 7 * Bump(0.66f, 0.82f, phase) * MathF.Sin(phase * 80)),
            },
            new AnimationTrack("Lid") { Offset = phase => new(0, 0.1f * Bump(0.72f, 0.86f, phase), 0) })
        {
            // The jump effect waits for phase 0.82, where the hop touches down, so its sparks
            // burst at the ground.
            Events =
            [
                (0.02f, nameof(PresentFXPlayer.PlayIdleFX)),
                (0.3f, nameof(PresentFXPlayer.PlayBreathFX)),
                (0.82f, nameof(PresentFXPlayer.PlayJumpFX)),
            ],
        },
        new AnimationClip(OpenClip, 3,
            new AnimationTrack("Box")
            {
                Scale = phase => Squash(0.25f * Bump(0, 0.08f, phase) - 0.14f * Bump(0.08f, 0.18f, phase)),
            },
            // The lid is thrown off to the side, so that the prize that leaps out has the air above the box to itself.
            new AnimationTrack("Lid")
            {
                Offset = phase => new Vector3(-0.72f, 0.16f, 0.1f) * Lifted(phase),
                Turn = phase => new Vector3(10, -20, 34) * Lifted(phase),
            })
        {
            // Played once. Lifted is back at 0 by phase 1, so the clip ends with the lid on the
            // box again.
            Loops = false,
            Events = [(0.06f, nameof(PresentFXPlayer.PlayOpenFX)), (0.1f, nameof(PresentFXPlayer.PlayExplodeFX))],
        });

    /// <summary>
    /// The lid rests at BoxHeight, and its tracks are zero at rest, so they move it from there.
    /// </summary>
    public static Node Build() => new Node("Present",
            Model.Cached("gift box", Body).ToNode("Box")
                .Containing(Model.Cached("gift lid", Lid).ToNode("Lid").At(0, BoxHeight, 0)))
        .With(new Animator { Controller = Motions }, new PresentFXPlayer
        {
            idleFX = [Sparks(8, 0xFFFFFF, height: 0.7f, spread: 2, rise: 0.15f, scatter: 0.05f, gravity: 0)],
            breathFX = [Sparks(8, 0xFFE08A, height: 0.6f, spread: 1.8f, rise: 0.35f, scatter: 0.1f, gravity: 0)],
            jumpFX = [Sparks(18, 0x9CF2DC, height: 0.05f, spread: 0.3f, rise: 0.5f, scatter: 1.1f, gravity: 1)],
            openFX = [Sparks(70, 0xFFD060, height: BoxHeight, spread: 0.5f, rise: 2.8f, scatter: 0.9f, gravity: 4)],
            explodeFX =
            [
                Sparks(40, 0xFF7A8A, height: 1, spread: 0.2f, rise: 1.6f, scatter: 1.8f, gravity: 3),
                Sparks(40, 0x7AC8FF, height: 1.1f, spread: 0.3f, rise: 1.9f, scatter: 1.5f, gravity: 3),
            ],
        });

    static void Body(MeshKit kit)
    {
        kit.Paint(Paper, Finish.Plastic).RoundedBox(new(0, BoxHeight / 2, 0), new(1, BoxHeight, 1), 0.04f, 2);
        for (var side = 0; side < 4; side++)
        {
            // Each side is modelled as the front, at z -0.5, and turned into place; the turn lasts
            // until the end of the loop's pass.
            using var turned = kit.At(default, yaw: 90 * side);
            kit.Paint(Ribbon, Satin).Box(new(0, BoxHeight / 2, -0.5f), new(0.2f, BoxHeight - 0.01f, 0.016f));
            foreach (var (x, y) in new[] { (0.21f, 0.14f), (0.38f, 0.3f), (0.21f, 0.46f), (0.38f, 0.62f) })
                kit.Paint(0xD8FFF4).Mirrored(() => kit.Cylinder(new(x, y, -0.49f), new(x, y, -0.503f), 0.04f, 12));
        }

        // The box is solid, so a glowing sheet 5 mm above its top passes for light inside once the
        // lid is gone. The gap keeps the two surfaces from flickering.
        kit.ShadeGround(0.5f, 0.3f).Paint(0xFFE9A0, new Finish(Glow: 1)).Floor(new(0, BoxHeight + 0.005f, 0), 0.86f, 0.86f);
    }

    static void Lid(MeshKit kit)
    {
        // Reaches from -0.08 to 0.14, so its rim hangs 0.08 over the box, and 0.05 beyond it on
        // each side.
        kit.Paint(LidPaper, Finish.Plastic).RoundedBox(new(0, 0.03f, 0), new(1.1f, 0.22f, 1.1f), 0.04f, 2);
        kit.Paint(Ribbon, Satin)
            .RoundedBox(new(0, 0.033f, 0), new(0.21f, 0.235f, 1.12f), 0.04f, 2)
            .RoundedBox(new(0, 0.033f, 0), new(1.12f, 0.235f, 0.21f), 0.04f, 2)
            .Sphere(new(0, 0.21f, 0), new Vector3(0.11f, 0.09f, 0.11f), 14);

        // A loop of the bow is a teardrop-shaped band: its outer edge, then its inner edge back again.
        Vector2[] outer = [default, .. Sections.Arc(new(0.33f, 0), 0.13f, -112, 112, 10)];
        // The prism needs one closed outline, so the way back starts 0.001 higher, which leaves a
        // hair-thin slit where the band meets itself.
        Vector2[] inner = [new(0.07f, 0), .. Sections.Arc(new(0.33f, 0), 0.105f, -112, 112, 10)];
        for (var loop = 0; loop < 4; loop++)
        {
            // The extra 45 degrees put the loops between the ribbons. The roll comes second, so
            // each loop tilts up in its own direction.
            using (kit.At(0, 0.17f, 0, yaw: 90 * loop + 45))
            using (kit.At(default, roll: 30))
                kit.Prism([.. outer, new(0, 0.001f), new(0.07f, 0.001f), .. inner.Reverse()], -0.085f, 0.085f);
        }
    }

    /// <summary>
    /// With Rate 0 nothing appears until a burst is fired. Scatter aside, a rise of 2.8 against a
    /// gravity of 4 peaks after 0.7 s, about 1 m up, within the lifetime of 1.3 s.
    /// </summary>
    static PresentFXPlayer.FX Sparks(
        int count, uint color, float height, float spread, float rise, float scatter, float gravity) => new()
        {
            Offset = new(0, height, 0),
            fx = new Node("Sparks").With(new ParticleEmitter
            {
                Rate = 0,
                Burst = count,
                Lifetime = 1.3f,
                Volume = new(spread, spread / 2, spread),
                Velocity = new(0, rise, 0),
                Scatter = new(scatter, scatter / 2, scatter),
                Acceleration = new(0, -gravity, 0),
                Size = 0.08f,
                Color = Color.Hex(color),
            }),
        };

    /// <summary>Rises to 1 and falls again between two phases.</summary>
    static float Bump(float from, float to, float phase) => MathF.Sin(MathF.PI * Maths.InverseLerp(from, to, phase));

    /// <summary>
    /// Springs from 0 past 1 between phases 0.06 and 0.2, stays at 1 until 0.8, then eases back to
    /// 0. The start matches the open effect's event.
    /// </summary>
    static float Lifted(float phase) =>
        Ease.OutBack.Apply(Maths.InverseLerp(0.06f, 0.2f, phase)) - Maths.SmoothStep(0.8f, 1, phase);

    /// <summary>
    /// Widens by half of what the height loses, which roughly keeps the volume: 0.2 gives 1.1 × 0.8
    /// × 1.1, or 0.97. A negative amount stretches.
    /// </summary>
    static Vector3 Squash(float amount) => new(1 + amount / 2, 1 - amount, 1 + amount / 2);
}
