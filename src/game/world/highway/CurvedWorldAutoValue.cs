namespace Coachline.Game;

/// <summary>Winds the straight highway through random bends, crests and dips while the bus drives along it.</summary>
public sealed class CurvedWorldAutoValue : Singleton<CurvedWorldAutoValue>
{
    /// <summary>Km/h at and below which the bending holds still.</summary>
    const float SlowestSpeed = 5;

    /// <summary>
    /// The multiplier at which a bend takes 1000 / speed seconds each way; it must stay below the next whole number.
    /// </summary>
    const float FastestEffect = 5;

    public bool active = true;
    public bool fadeDisable;
    public bool debugText;
    public WorldBend controller = null!;
    public Node trigger = null!;
    public float effectSpeedMultiplier = FastestEffect;
    public float minStraightTime = 5, maxStraightTime = 60;
    public float minBendX = -3, maxBendX = 3, minBiasX, maxBiasX;
    public float minBendY = -3, maxBendY = 3, minBiasY, maxBiasY;
    public BendBias? currentBendBias;

    float tx, ty, tStraight;
    float startBendX, startBendY, bendCountX, bendCountY;
    Bend previousBend = Bend.Straight;
    int previousDirectionX;
    int previousDirectionY = 1;
    float _efs = 1;

    public enum Bend { X, Y, XY, Straight }

    public void Disable()
    {
        active = false;
        ResetValues();
    }

    public void ResetValues()
    {
        controller.Straighten();
        startBendX = startBendY = bendCountX = bendCountY = 0;
    }

    /// <summary>The running bend finishes at the fastest rate, and is the last.</summary>
    public void DisableFade() => (fadeDisable, _efs, effectSpeedMultiplier) = (true, effectSpeedMultiplier, FastestEffect);

    public void EnableFade()
    {
        (fadeDisable, effectSpeedMultiplier) = (true, _efs);
        GetRandomBendBias();
    }

    public void EffectMultiplier(float value) => effectSpeedMultiplier = value;

    /// <summary>Never the same kind of bend twice running, and each direction is the opposite of the last.</summary>
    public void GetRandomBendBias()
    {
        if (fadeDisable)
            Disable();

        var kinds = Enum.GetValues<Bend>().Length;
        previousBend = (Bend)(((int)previousBend + Rng.Range(1, kinds)) % kinds);
        (previousDirectionX, previousDirectionY) = (1 - previousDirectionX, 1 - previousDirectionY);
        currentBendBias = new BendBias
        {
            bend = previousBend,
            effectTime = Rng.Range(minStraightTime, maxStraightTime),
            bendX = Rng.Range(minBendX, maxBendX) * (previousDirectionX == 1 ? -1 : 1),
            bendY = Rng.Range(minBendY, maxBendY) * (previousDirectionY == 1 ? -1 : 1),
            biasX = Rng.Range(minBiasX, maxBiasX),
            biasY = Rng.Range(minBiasY, maxBiasY),
        };
        ResetValues();
        if (debugText)
            DebugText();
    }

    public void DebugText()
    {
        if (currentBendBias is not { } state)
            return;
        var (x, y) = (state.bend is Bend.X or Bend.XY, state.bend is Bend.Y or Bend.XY);
        Log.Info($"Eğim Tipi: {(x || y ? state.bend : "Düz Yol")}"
            + (x ? $"\n Eğim X: {state.bendX}\n Pivot X: {state.biasX}" : "")
            + (y ? $"\n Eğim Y: {state.bendY}\n Pivot Y: {state.biasY}" : "")
            + (x || y ? "" : $"\n Düz Yol Süresi: {state.effectTime}"));
    }

    /// <summary>Moves the bending on by some seconds of driving at a speed in km/h.</summary>
    public void Advance(float seconds, float speed)
    {
        if (!active || speed <= SlowestSpeed || currentBendBias is not { } state)
            return;

        var step = seconds * speed / ((FastestEffect + 1 - effectSpeedMultiplier) * 1000);
        if (state.bend is Bend.X or Bend.XY)
        {
            controller.BendX = Sweep(ref startBendX, ref state.bendX, ref tx, ref bendCountX, step);
            controller.BiasX = state.biasX;
        }

        if (state.bend is Bend.Y or Bend.XY)
        {
            controller.BendY = Sweep(ref startBendY, ref state.bendY, ref ty, ref bendCountY, step);
            controller.BiasY = state.biasY;
        }

        if (state.bend == Bend.Straight)
        {
            ResetValues();
            tStraight += seconds;
        }

        var isOver = state.bend switch
        {
            Bend.X => bendCountX >= 2,
            Bend.Y => bendCountY >= 2,
            Bend.XY => bendCountX >= 2 && bendCountY >= 2,
            _ => tStraight > state.effectTime,
        };
        if (!isOver)
            return;
        tStraight = 0;
        GetRandomBendBias();
    }

    protected override void Start() => GetRandomBendBias();

    protected override void AfterFrame()
    {
        if (active && GameManager.ins?.carController is { } bus)
            Advance(Time.Delta, bus.speed);
    }

    /// <summary>Answers the bend of this frame; at the end of a sweep it turns round and counts one.</summary>
    static float Sweep(ref float from, ref float to, ref float progress, ref float sweeps, float step)
    {
        var bend = Maths.Lerp(from, to, progress);
        progress += step;
        if (progress >= 1)
            (from, to, progress, sweeps) = (to, from, 0, sweeps + 1);
        return bend;
    }

    /// <summary>One stretch of the highway's shape.</summary>
    public sealed class BendBias
    {
        public Bend bend;

        /// <summary>Seconds that a straight stretch lasts.</summary>
        public float effectTime;

        public float bendX, bendY, biasX, biasY;
    }
}
