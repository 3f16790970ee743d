/*
 * Polls a fixed list of keys in every frame and hands each accepted press to one switch, which
 * flips a flag and passes its new value on to the camera, the frame counter or the interface, or
 * acts directly on the sky and the bottom panel. The flags hold the last state set here and are
 * not read back later, except that the counter's is taken from the scene at the start. On mobile
 * builds the component removes itself and the effects camera.
 */
namespace Coachline.Game;

/// <summary>
/// A developer's keys on the desktop. None acts while text is being typed, or when a control has answered the key.
/// </summary>
public sealed class KeyboardShortcuts : Component
{
    const float Noon = 12;
    const float Night = 22;

    /// <summary>
    /// Only keys in this list are polled, so a new case in Act needs its key here as well.
    /// </summary>
    static readonly Key[] Keys = [Key.O, Key.P, Key.T, Key.Y, Key.G, Key.F, Key.B, Key.U];

    public bool ui = true;
    public bool fx = true;
    public bool bloom = true;
    public bool fps = true;
    public List<Node> uiExtra = [];
    public PostEffects fxCamera = null!;

    FrameCounter? fpsCounter;

    /// <summary>
    /// Hiding takes the pause screen away too, while showing brings back only the game's own
    /// element.
    /// </summary>
    internal static void ShowGameUi(bool shown)
    {
        if (shown)
        {
            UIElement.Show("Game", UIGame.Category);
            return;
        }
        UIElement.Hide("Game", UIGame.Category);
        UIElement.Hide("Pause", UIGame.Category);
    }

    protected override void Start()
    {
        // Without a project type instance the pattern does not match, and the build is treated as
        // a desktop one.
        if (ProjectType.ins is { Type: ProjectType.Build.Mobile })
        {
            fxCamera.Destroy();
            Destroy();
        }
        else
            fxCamera.Enabled = true;

        // It lasts across scenes, so it may have been switched off in the one before.
        fpsCounter = Scenes.FindAll<FrameCounter>(includeInactive: true).FirstOrDefault();
        // Starting from the counter's real state makes the first press of G change something: a
        // counter left off gives false, and G turns it on.
        fps = fpsCounter?.Node.ActiveSelf ?? true;
    }

    protected override void Frame()
    {
        foreach (var key in Keys)
        {
            if (Input.WasPressed(key) && !Input.IsTyping && !Ui.HasTaken(key) && !Menu.IsShown(CompanyInformation.Element))
                Act(key);
        }
    }

    void Act(Key key)
    {
        switch (key)
        {
            case Key.O: UIGame.ins?.uiBottomPanel.ToggleVehicleBaggage(); break;
            case Key.P: UIGame.ins?.uiBottomPanel.ToggleVehicleDoor(0); break;
            case Key.T: Scenes.Find<Sky>()?.Hour = Noon; break;
            case Key.Y: Scenes.Find<Sky>()?.Hour = Night; break;
            case Key.F: fxCamera.Enabled = fx = !fx; break;
            case Key.B: fxCamera.Bloom = bloom = !bloom; break;
            case Key.G:
                fps = !fps;
                fpsCounter?.Node.SetActive(fps);
                break;
            case Key.U:
                // The flag is flipped inside the argument, so the extra nodes below receive the
                // new value.
                ShowGameUi(ui = !ui);
                uiExtra.ForEach(extra => extra.SetActive(ui));
                break;
        }
    }
}
