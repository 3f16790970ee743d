using xLib;

namespace Coachline.Game;

/// <summary>Shows the push user id as it stands three seconds after the start.</summary>
public sealed class OneSignalId : Component
{
    const float Delay = 3;

    public MnOneSignal? oneSignal;
    public InputField input = null!;

    protected override void Start() => StartRoutine(ShowId());

    IEnumerable<Wait> ShowId()
    {
        yield return Wait.Seconds(Delay);
        input.Text = MnOneSignal.userId ?? "";
    }
}
