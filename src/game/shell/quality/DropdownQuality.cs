/*
 * Sends the player's choice to AutoQuality and shows the tier again on enabling and after each
 * change.
 */
namespace Coachline.Game;

/// <summary>Makes its node's dropdown show and choose the quality tier.</summary>
public sealed class DropdownQuality : Component
{
    public Dropdown dropdown = null!;

    protected override void Wake()
    {
        dropdown = Node.Require<Dropdown>();
        dropdown.OnChanged.AddListener(tier => AutoQuality.ins.SetValue(tier));
    }

    protected override void OnEnabled() => ShowTier();

    protected override void Start() => AutoQuality.onRefresh += ShowTier;

    /// <summary>
    /// The listeners belong to the run, so without this a destroyed dropdown would still be called.
    /// </summary>
    protected override void OnDestroyed() => AutoQuality.onRefresh -= ShowTier;

    void ShowTier() => dropdown.SetQuietly(AutoQuality.ins.valueCurrent);
}
