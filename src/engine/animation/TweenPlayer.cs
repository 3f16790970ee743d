/*
 * Holds the playing tweens in one list, which Tween joins through Add, and steps them once per
 * Animate. Stopping only marks a tween; the sweep at the end of Animate takes it off the list.
 */
namespace Coachline.Engine;

/// <summary>Advances a run's tweens, in the order they were started.</summary>
sealed class TweenPlayer : RunSystem
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween)
    {
        if (!tween.IsListed)
            tweens.Add(tween);
        tween.IsListed = true;
    }

    public void StopAll(Node owner)
    {
        foreach (var tween in tweens)
        {
            if (tween.Owner == owner)
                tween.Stop();
        }
    }

    public override void Animate()
    {
        // The count is fixed beforehand, so a tween started by another one's callback waits for
        // the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
            Advance(tweens[i]);
        // Clears the mark along with the entry, so that Add can list the tween again.
        tweens.RemoveAll(static tween => !(tween.IsListed = tween.IsPlaying));
    }

    static void Advance(Tween tween)
    {
        try
        {
            if (tween.Owner.IsDestroyed)
                tween.Stop();
            else if (tween.IsPlaying)
                tween.Advance();
        }
        catch (Exception exception)
        {
            // A tween that throws ends alone; the others still advance.
            tween.Stop();
            Log.Exception(exception, tween.Owner);
        }
    }
}
