namespace Coachline.Game;

/// <summary>The rewarded house video: it runs in real time, and counts as watched only when it reaches its end.</summary>
public sealed class HouseVideo : Component
{
    public const float Seconds = 8;

    public Image progress = null!;
    public Label countdown = null!;

    /// <summary>Shown in turn, each for an equal part of the video.</summary>
    public CanvasGroup[] captions = [];

    [NotCopied] Action<bool>? ended;
    float played;
    int secondsShown;

    public bool IsPlaying => Node.ActiveSelf;

    public void Play(Action<bool> onEnded)
    {
        if (IsPlaying)
        {
            onEnded(false);
            return;
        }
        (ended, played, secondsShown) = (onEnded, 0, -1);
        Node.SetActive(true);
        Refresh();
    }

    public void Abandon() => End(watched: false);

    protected override void Frame()
    {
        played += Time.UnscaledDelta;
        Refresh();
        if (played >= Seconds)
            End(watched: true);
    }

    void Refresh()
    {
        const float FadeShare = 0.12f;
        progress.FillAmount = played / Seconds;
        var part = played / Seconds * captions.Length;
        for (var i = 0; i < captions.Length; i++)
            captions[i].Alpha = Maths.Clamp01(MathF.Min(part - i, i + 1 - part) / FadeShare);

        var left = (int)MathF.Ceiling(Seconds - played);
        if (left != secondsShown)
            countdown.Text = (secondsShown = left).ToString();
    }

    void End(bool watched)
    {
        var answer = ended;
        ended = null;
        Node.SetActive(false);
        answer?.Invoke(watched);
    }
}
