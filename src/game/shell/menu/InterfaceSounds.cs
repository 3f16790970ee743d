/*
 * Plays the click sound on Ui.Clicked while enabled, and stays silent when there is no
 * AudioManager.
 */
namespace Coachline.Game;

/// <summary>Gives every control its click.</summary>
public sealed class InterfaceSounds : Component
{
    protected override void OnEnabled() => Ui.Clicked += Click;

    protected override void OnDisabled() => Ui.Clicked -= Click;

    static void Click() => AudioManager.ins?.Play("click");
}
