namespace Coachline.Game;

/// <summary>Hides its node outside the driving scene, so that no driver sits in a showroom coach.</summary>
public sealed class OnlyOnVoyages : Component
{
    protected override void Wake() => Node.SetActive(GameManager.Exists);
}
