namespace xLib.xProject;

/// <summary>Gives the phases of a crossing their turns, with a pause between in which none is shown.</summary>
public sealed class TrafficLightGroup : Component
{
    const float PauseSeconds = 2;

    public Node[] refs = [];
    public int valueCurrent;

    public void AllowNext()
    {
        foreach (var phase in refs)
            phase.SetActive(false);
        CallLater(PauseSeconds, Next);
    }

    public void Next()
    {
        valueCurrent = (valueCurrent + 1) % refs.Length;
        refs[valueCurrent].SetActive(true);
    }
}
