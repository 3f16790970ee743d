/*
 * Shows the guidance twice, on the HUD and on the cockpit's screen. The methods here change the
 * HUD first and then call CopyToCockpit, which reads the HUD's nodes, sprite and texts back, so
 * the HUD holds the state and the cockpit only mirrors it. Cockpit parts may be null and are then
 * skipped.
 */
namespace Coachline.Game;

// The arrow and the distances, on the HUD and on the cockpit's screen.
public sealed partial class MiniMap
{
    public Node target = null!;
    public Label? txtNextTarget;
    public Label? txtDestination;
    public Node completed = null!;
    public Image direction = null!;
    public Sprite? spriteRight;
    public Sprite? spriteLeft;
    public Sprite? spriteExitRight;
    public Sprite? spriteExitLeft;
    public Sprite? spriteStraight;
    public Sprite? spriteStraightCircle;

    public Node? cockpitNextTarget;
    public Label3D? cockpitTxtNextTarget;
    public Node? cockpitDestination;
    public Label3D? cockpitTxtDestination;
    public Node? cockpitCompleted;
    public SpriteRenderer? cockpitDirection;

    public void ShowDirection(Commands command)
    {
        // Start, Stop and Warning say nothing about the road ahead, so the present arrow stays.
        // Straight, Finish and ForDistance fall through to the straight one.
        direction.Sprite = command switch
        {
            Commands.Start or Commands.Stop or Commands.Warning => direction.Sprite,
            Commands.TurnRight => spriteRight,
            Commands.TurnLeft => spriteLeft,
            Commands.ExitRight => spriteExitRight,
            Commands.ExitLeft => spriteExitLeft,
            Commands.StraightCircle => spriteStraightCircle,
            _ => spriteStraight,
        };
        CopyToCockpit();
    }

    public void UIShow()
    {
        // Before guiding starts there is no next target to measure to. The order of the arguments
        // matters: the first call stores the remaining distance to the next target, which the
        // second adds to its own.
        if (started)
            ShowDistances($"{(int)GetRemainDistanceToNextTarget()} KM To", $"{(int)GetRemainDistanceToDestination()} KM");
    }

    public void CompletedClose()
    {
        // StopGps runs this after a delay, to take the arrival marker away again.
        completed.SetActive(false);
        CopyToCockpit();
    }

    /// <summary>The cockpit wakes when it is first looked at, which may be half way through the voyage.</summary>
    public void CopyToCockpit()
    {
        // One HUD node holds both distances, so it decides for both of the cockpit's.
        cockpitNextTarget?.SetActive(target.ActiveSelf);
        cockpitDestination?.SetActive(target.ActiveSelf);
        cockpitCompleted?.SetActive(completed.ActiveSelf);
        cockpitDirection?.Sprite = direction.Sprite;
        cockpitTxtNextTarget?.Text = txtNextTarget?.Text ?? "";
        cockpitTxtDestination?.Text = txtDestination?.Text ?? "";
    }

    void ShowSearching()
    {
        target.SetActive(true);
        ShowDistances("", "Searching...");
    }

    void ShowDistances(string toNextTarget, string toDestination)
    {
        txtNextTarget?.Text = toNextTarget;
        txtDestination?.Text = toDestination;
        CopyToCockpit();
    }

    void ShowArrival()
    {
        // The distances and the arrival marker swap places before the copy, so the cockpit gets
        // both changes at once.
        target.SetActive(false);
        completed.SetActive(true);
        CopyToCockpit();
    }
}
