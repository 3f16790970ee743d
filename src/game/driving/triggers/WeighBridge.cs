namespace Coachline.Game;

/// <summary>A check point where the bus must stand until the inspector waves it on; leaving early is fined.</summary>
public sealed class WeighBridge : BusTrigger
{
    const float StepSeconds = 3;

    public Animator animator = null!;
    public Label3D txtValue = null!;
    public bool triggeredExit;

    protected override void OnBusEntered() => Stop();

    protected override void OnTriggerExit(Collider other)
    {
        if (triggeredExit || other.Node.Tag != Tags.Player)
            return;
        triggeredExit = true;
        var game = GameManager.ins;
        UIGame.ins.ShowPrice(game.settings.policePrice);
        game.selectedVoyage.trafficPenalty++;
        game.selectedVoyage.trafficPenaltyPrice += game.settings.policePrice;
    }

    void Stop()
    {
        Signal("Waving", "STOP!", "Stop");
        StartRoutine(Weigh());
    }

    IEnumerable<Wait> Weigh()
    {
        yield return Wait.Seconds(StepSeconds);
        txtValue.Text = "WAIT...";
        if (triggeredExit)
            yield break;
        yield return Wait.Seconds(StepSeconds);
        Move();
    }

    void Move()
    {
        Signal("Patting", "MOVE!", "Continue");
        // A volume that is switched off raises no exit, so driving on is free.
        Node.Require<Collider>().Enabled = false;
    }

    void Signal(string gesture, string board, string term)
    {
        animator.Play(gesture);
        txtValue.Text = board;
        UIGame.ins.ReplaceInfo(Terms.Get(term));
    }
}
