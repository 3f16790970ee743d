namespace Coachline.Game;

/// <summary>Plays the gift box's particle effects, at the cues of its animation.</summary>
public sealed class PresentFXPlayer : Component, IAnimationListener
{
    /// <summary>A particle template, and where on the box it goes off.</summary>
    public sealed class FX
    {
        public Node? fx;
        public Vector3 Offset;
    }

    /// <summary>Longer than any of the effects lasts.</summary>
    const float EffectLifetime = 4;

    public FX[] idleFX = [];
    public FX[] breathFX = [];
    public FX[] jumpFX = [];
    public FX[] openFX = [];
    public FX[] explodeFX = [];

    public void PlayIdleFX() => PlayFX(idleFX);

    public void PlayBreathFX() => PlayFX(breathFX);

    public void PlayJumpFX() => PlayFX(jumpFX);

    public void PlayOpenFX() => PlayFX(openFX);

    public void PlayExplodeFX() => PlayFX(explodeFX);

    public void OnAnimationString(string value) => PlayFX(value switch
    {
        nameof(PlayIdleFX) => idleFX,
        nameof(PlayBreathFX) => breathFX,
        nameof(PlayJumpFX) => jumpFX,
        nameof(PlayOpenFX) => openFX,
        nameof(PlayExplodeFX) => explodeFX,
        _ => null,
    });

    public void PlayFX(FX[]? fxs)
    {
        foreach (var effect in fxs ?? [])
        {
            if (effect.fx?.Instantiate(Node) is not { } instance)
                continue;

            instance.LocalPosition = effect.Offset;
            instance.Destroy(EffectLifetime);
        }
    }
}
