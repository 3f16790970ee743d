namespace Coachline.Game;

/// <summary>Shows how far the bus is from the middle of a bay, which the bus itself hides from most views.</summary>
public sealed class ParkingGauge : Component
{
    /// <summary>The gauge's two ends, in metres before and beyond the middle of the bay.</summary>
    public const float MetresBefore = 22;
    public const float MetresBeyond = 8;

    const float MetresAside = 6;

    /// <summary>How far beyond its middle a bay is still the bus's, so that one that overshot is told to back into it.</summary>
    const float MetresFound = 30;

    public Node card = null!;
    public Slider position = null!;
    public Image bus = null!;
    public Label txtMetres = null!;
    public Color inside;
    public Color outside;

    int shownMetres = -1;

    /// <summary>The waiting bay that the bus is at, if any.</summary>
    public BaseArea? Bay { get; private set; }

    /// <summary>Along the bay; negative while the bus is short of its middle.</summary>
    public float MetresPast { get; private set; }

    protected override void AfterFrame()
    {
        FindBay(GameManager.ins.carObject);
        card.SetActive(Bay is not null);
        if (Bay is null)
            return;
        position.SetQuietly(MetresPast);
        bus.Color = Bay.HoldsWholeBus ? inside : outside;
        var metres = Bay.HoldsWholeBus ? 0 : Number.ToInt(MathF.Abs(MetresPast));
        if (metres == shownMetres)
            return;
        shownMetres = metres;
        txtMetres.Text = Terms.Format("HudMetres", metres);
    }

    void FindBay(Node coach)
    {
        Bay = null;
        foreach (var bay in BaseArea.Waiting)
        {
            var offset = coach.Position - bay.Node.Position;
            var (along, aside) = (Vector3.Dot(offset, bay.Node.Forward), Vector3.Dot(offset, bay.Node.Right));
            if (bay.AcceptsBus && along is > -MetresBefore and < MetresFound && MathF.Abs(aside) < MetresAside)
                (Bay, MetresPast) = (bay, along);
        }
    }
}
