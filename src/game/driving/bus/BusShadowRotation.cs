namespace Coachline.Game;

/// <summary>Keeps a painted shadow on the same side in the world when the bus heads the other way.</summary>
public sealed class BusShadowRotation : Component
{
    public Vector3 startLocalPos;
    public float backShadowX = -1;

    bool HeadsBack => Node.Euler.Y is > 90 and < 270;

    protected override void Start()
    {
        if (ProjectType.IsDesktop)
            Node.SetActive(false);
        startLocalPos = Node.LocalPosition;
        backShadowX = -startLocalPos.X;
        if (HeadsBack)
            Node.LocalPosition = startLocalPos with { X = backShadowX };
    }

    protected override void AfterFrame()
    {
        var place = HeadsBack ? Node.LocalPosition with { X = backShadowX } : startLocalPos;
        Node.LocalPosition = Maths.Lerp(Node.LocalPosition, place, Time.Delta);
    }
}
