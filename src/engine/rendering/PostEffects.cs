namespace Coachline.Engine;

/// <summary>A scene's switch for what is done to the finished picture. Without one, the quality level alone decides.</summary>
public sealed class PostEffects : Component
{
    public static bool AllowsSmoothing => InCharge?.IsActive != false;
    public static bool AllowsBloom => InCharge is null or { IsActive: true, Bloom: true };

    public bool Bloom { get; set; } = true;

    // One that was removed from a living node still counts, as switched off.
    static PostEffects? InCharge => Run.Current.State<Latest>().Effects is { Node.IsDestroyed: false } effects ? effects : null;

    protected override void Wake() => Run.Current.State<Latest>().Effects = this;

    sealed class Latest
    {
        public PostEffects? Effects;
    }
}
