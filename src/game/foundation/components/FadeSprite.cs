/*
 * Moves an image's alpha between a least and a greatest value, a step each frame. Waking finds the
 * image and sets the starting alpha; until then, or without an image, FadeIn and FadeOut start
 * nothing. Both go through Begin, which runs Fade as the component's one routine.
 */
namespace Coachline.Game;

/// <summary>Fades the image on its node in or out, or back and forth without end.</summary>
public sealed class FadeSprite : Component
{
    public bool m_startsVisible;
    public bool m_fadeOnAwake;
    public bool m_continuous;
    /// <summary>
    /// Alpha per second: at 0.5, a fade from 0 to 1 takes two seconds.
    /// </summary>
    public float m_fadeSpeed = 1;
    public float m_minAlpha;
    public float m_maxAlpha = 1;

    Image? image;

    /// <summary>
    /// Exact comparison works because a fade runs until alpha equals its goal. Partway, and without
    /// an image, this and isHidden are both false.
    /// </summary>
    public bool isVisible => image?.Color.A == m_maxAlpha;
    public bool isHidden => image?.Color.A == m_minAlpha;
    public float fadeSpeed { get => m_fadeSpeed; set => m_fadeSpeed = value; }
    public float minAlpha { get => m_minAlpha; set => m_minAlpha = value; }
    public float maxAlpha { get => m_maxAlpha; set => m_maxAlpha = value; }
    public bool continuous { get => m_continuous; set => m_continuous = value; }

    public void FadeIn() => Begin(rising: true);

    public void FadeOut() => Begin(rising: false);

    protected override void Wake()
    {
        image = Node.Get<Image>();
        if (image is null)
        {
            Log.Error("FadeSprite: No SpriteRenderer found!");
            return;
        }

        image.Color = image.Color.WithAlpha(m_startsVisible ? m_maxAlpha : m_minAlpha);
        if (m_fadeOnAwake)
            Begin(rising: !m_startsVisible);
    }

    // A new fade replaces the one under way, or the two would pull against each other for ever.
    void Begin(bool rising)
    {
        StopRoutines();
        if (image is not null)
            StartRoutine(Fade(image, rising));
    }

    IEnumerable<Wait> Fade(Image faded, bool rising)
    {
        do
        {
            // Read once per leg, so a changed limit counts from the next leg, while a changed
            // speed counts from the next frame.
            var goal = rising ? m_maxAlpha : m_minAlpha;
            do
            {
                // Waiting before the first step gives up a frame even when both limits are equal;
                // otherwise a continuous fade would loop without end inside one frame.
                yield return Wait.Frame;
                faded.Color = faded.Color.WithAlpha(Maths.MoveTowards(faded.Color.A, goal, m_fadeSpeed * Time.Delta));
            }
            while (faded.Color.A != goal);
            rising = !rising;
        }
        while (m_continuous);
    }
}
