namespace Coachline.Game;

/// <summary>A check point where the bus must stand until the inspector waves it on; leaving early is fined.</summary>
public sealed class WeighBridge : BusTrigger
{
    const float StepSeconds = 3;

    public Animator animator = null!;
    public Label3D txtValue = null!;
    public bool triggeredExit;

    /// <summary>What marks the deck until the bus has been weighed.</summary>
    public Node marking = null!;

    bool cleared;

    /// <summary>The bridge that the bus drove onto last.</summary>
    public static WeighBridge? Latest => Run.Current.State<Visit>().Bridge;

    public bool IsWeighing => triggered && !triggeredExit && !cleared;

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
        Run.Current.State<Visit>().Bridge = this;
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
        cleared = true;
        marking.SetActive(false);
        // A volume that is switched off raises no exit, so driving on is free.
        Node.Require<Collider>().Enabled = false;
    }

    void Signal(string gesture, string board, string term)
    {
        animator.Play(gesture);
        txtValue.Text = board;
        UIGame.ins.ReplaceInfo(Terms.Get(term));
    }

    sealed class Visit
    {
        public WeighBridge? Bridge;
    }
}
