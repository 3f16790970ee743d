/*
 * Maps linear progress to eased progress by formula, without clamping what it is given.
 */
namespace Coachline.Engine;

public enum Ease { Linear, InQuad, OutQuad, InOutQuad, InCubic, OutCubic, InOutCubic, InOutSine, InBack, OutBack }

/// <summary>The curves behind <see cref="Ease"/>; each runs from 0 to 1.</summary>
public static class Easing
{
    /// <summary>
    /// Makes InBack dip below 0 first: at 0.5 it is 0.25 * (1.35 - 1.7) = -0.0875.
    /// </summary>
    const float Overshoot = 1.7f;

    /// <summary>
    /// Out curves mirror the In curves: OutQuad at 0.5 is 1 - 0.25 = 0.75. InOut joins both at half
    /// size, so InOutQuad at 0.25 is 0.125.
    /// </summary>
    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutQuad => 1 - Ease.InQuad.Apply(1 - t),
        Ease.OutCubic => 1 - Ease.InCubic.Apply(1 - t),
        Ease.OutBack => 1 - Ease.InBack.Apply(1 - t),
        Ease.InOutQuad => t < 0.5f ? Ease.InQuad.Apply(2 * t) / 2 : (1 + Ease.OutQuad.Apply(2 * t - 1)) / 2,
        Ease.InOutCubic => t < 0.5f ? Ease.InCubic.Apply(2 * t) / 2 : (1 + Ease.OutCubic.Apply(2 * t - 1)) / 2,
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        _ => t,
    };
}
