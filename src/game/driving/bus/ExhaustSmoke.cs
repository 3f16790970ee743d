namespace Coachline.Game;

/// <summary>Lets the emitter on its node puff while the engine runs, and more when it works.</summary>
public sealed class ExhaustSmoke : Component
{
    /// <summary>Puffs a second.</summary>
    const float IdleRate = 5, LoadedRate = 22;

    CarController engine = null!;
    ParticleEmitter smoke = null!;

    protected override void Start() => (engine, smoke) = (Node.GetInParent<CarController>()!, Node.Require<ParticleEmitter>());

    protected override void Frame() =>
        smoke.Rate = engine.engineRunning ? Maths.Lerp(IdleRate, LoadedRate, engine.throttleInput) : 0;
}
