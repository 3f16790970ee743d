namespace Coachline.Game;

/// <summary>The to and fro of a pair of wiper arms.</summary>
public sealed class WiperSweeps
{
    const int MostArms = 2;
    const float StrokeSeconds = 0.565f, DefaultSweep = 90;

    // Kept between runs: a fresh tween would take an arm that is still on its way home for one at rest.
    readonly List<Tween> sweeps = [];

    /// <summary>How many arms are sweeping.</summary>
    public int Count { get; private set; }

    public void Start(IEnumerable<Node> arms, Vector3 axes, float degrees, bool opposite)
    {
        if (Count > 0)
            return;

        var angle = (degrees == 0 ? DefaultSweep : degrees) * (opposite ? 1 : -1);
        var turn = angle * new Vector3(axes.X > 0 ? 1 : 0, axes.Y > 0 ? 1 : 0, axes.Z > 0 ? 1 : 0);
        if (sweeps.Count == 0)
            sweeps.AddRange(arms.Take(MostArms)
                .Select(arm => arm.TurnBy(turn, StrokeSeconds).Eased(Ease.InOutSine).Looped(backAndForth: true)));
        sweeps.ForEach(sweep => sweep.Restart());
        Count = sweeps.Count;
    }

    public void Stop()
    {
        sweeps.ForEach(sweep => sweep.Rewind());
        Count = 0;
    }
}
