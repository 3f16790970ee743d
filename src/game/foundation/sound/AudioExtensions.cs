namespace Coachline.Game;

/// <summary>Fades for any source, as routines for the caller to start.</summary>
public static class AudioExtensions
{
    public static IEnumerable<Wait> FadeOut(this AudioSource source, float fadeTime)
    {
        var start = source.volume;
        while (source.volume > 0)
        {
            source.volume = MathF.Max(0, source.volume - start * Time.Delta / fadeTime);
            yield return Wait.Frame;
        }
        source.Stop();
    }

    /// <summary><paramref name="fadeTime"/> is how long a rise from silence to full volume would take.</summary>
    public static IEnumerable<Wait> FadeIn(this AudioSource source, float fadeTime, float volume)
    {
        source.volume = 0;
        source.Play();
        while (source.volume < volume)
        {
            source.volume += Time.Delta / fadeTime;
            yield return Wait.Frame;
        }
    }
}
