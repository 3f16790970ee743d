namespace Coachline.Game;

/// <summary>Shows one of two nodes, by whether the road piece above it was laid forward or reversed.</summary>
public sealed class ByLaying : Component
{
    public Node forward = null!;
    public Node reversed = null!;

    protected override void Start() => (Node.GetInParent<Road>() is { isReverseRoad: true } ? reversed : forward).SetActive(true);
}
