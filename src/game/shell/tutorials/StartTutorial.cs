namespace Coachline.Game;

/// <summary>Shows a scene's opening tutorial, once for each installation.</summary>
public sealed class StartTutorial : Singleton<StartTutorial>
{
    /// <summary>Shows the scene's tutorials even when they have been seen.</summary>
    public bool testMode;

    public int tutorialIndex;
    public bool localizationEnabled;
    public float delayStart = 2;
    public Button? btnTutorialSkip;
    public List<Node> disableOnStart = [];
    public TutorialOverlay overlay = null!;

    public void TutorialStop()
    {
        if (overlay.IsPlaying)
            overlay.StopTutorial();
        btnTutorialSkip?.Node.SetActive(false);
    }

    /// <summary>Uses up the tutorial's first-run flag, so one that is interrupted does not come again.</summary>
    public bool IsDue(int index) => Player.IsFirstRun(overlay.Tutorials[index].tutorialName) || testMode;

    /// <summary>The term of a frame is the tutorial's name and the frame's number, counted from 1.</summary>
    public void Show(int index, bool localized)
    {
        btnTutorialSkip?.Node.SetActive(true);
        var (name, frames) = overlay.Tutorials[index];
        for (var i = 0; localized && i < frames.Length; i++)
            frames[i].Description = Terms.Get($"{name}{i + 1}");
        overlay.StartTutorial(index);
    }

    protected override void Start()
    {
        btnTutorialSkip?.OnClick.AddListener(TutorialStop);
        if (IsDue(tutorialIndex))
            this.Coroutine(Begin, delayStart);
    }

    void Begin()
    {
        Show(tutorialIndex, localizationEnabled);
        disableOnStart.ForEach(node => node.SetActive(false));
    }
}
