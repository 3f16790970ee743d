namespace Coachline.Game;

/// <summary>Two panels and the logo, which close over the menu and open on it like a coach's doors.</summary>
public sealed class LogoTransition : Component
{
    const float ClosedX = 480;
    const float OpenX = 1920;
    const float MoveSeconds = 1;
    const float FlashLingerSeconds = 1.5f;

    /// <summary>How long the doors take to shut; a scene that waits for them waits this long.</summary>
    public const float ClosingSeconds = MoveSeconds;

    public Node left = null!;
    public Node right = null!;
    public Image logo = null!;
    public Image flash = null!;
    public float flashTime = 0.2f;
    public Ease fadeInEase;
    public Ease fadeOutEase;
    public Sparkles particle = null!;
    public float particleWait = 0.9f;

    List<Node> childObjects = [];
    Tween? sequence;

    public void Play()
    {
        ShowChildren(true);
        Replace(Panels(ClosedX, fadeInEase).With(Fade(logo, 1, MoveSeconds).Eased(fadeInEase))
            .ThenWait(MoveSeconds)
            .Then(Panels(OpenX, fadeOutEase).With(Fade(logo, 0, MoveSeconds).Eased(fadeOutEase))));
    }

    /// <summary>Coming back from a drive, the panels are left as they are.</summary>
    public void PlayEnable()
    {
        if (Preferences.GetInt("InGame") == 1)
            Preferences.SetInt("InGame", 0);
        else
            ShowChildren(true);
        Replace(Panels(OpenX, fadeOutEase).With(Fade(logo, 0, MoveSeconds / 2).Eased(fadeInEase)));
    }

    public void PlayDisable()
    {
        // Doors that close within a second of the menu's coming would be put away by the opening's own timer.
        CancelCalls(nameof(DisableObjects));
        ShowChildren(true);
        CallLater(particleWait, ParticlePlay);
        Replace(Panels(ClosedX, fadeInEase).With(Fade(logo, 1, MoveSeconds / 2).Eased(fadeOutEase)));
    }

    protected override void Wake()
    {
        childObjects = Node.GetChilds();
        CallLater(MoveSeconds, DisableObjects);
    }

    void ParticlePlay()
    {
        Fade(flash, 1, flashTime).Then(Fade(flash, 0, flashTime));
        CallLater(FlashLingerSeconds, DisableObjects);
        if (AutoQuality.IsLow)
            return;
        particle.Node.SetActive(true);
        particle.Play();
    }

    void DisableObjects()
    {
        ShowChildren(false);
        particle.Node.SetActive(false);
    }

    void ShowChildren(bool shown) => childObjects.ForEach(child => child.SetActive(shown));

    void Replace(Tween next)
    {
        sequence?.Stop();
        sequence = next;
    }

    Tween Panels(float x, Ease ease) =>
        left.MoveLocalTo(new Vector3(-x, 0, 0), MoveSeconds)
            .With(right.MoveLocalTo(new Vector3(x, 0, 0), MoveSeconds)).Eased(ease);

    Tween Fade(Image image, float alpha, float seconds) =>
        Tween.To(Node, () => image.Alpha, value => image.Alpha = value, alpha, seconds);
}
