namespace Coachline.Game;

/// <summary>Makes a sound differ between the cab and the open air.</summary>
public static class ViewRouting
{
    /// <summary>Routes the source inside while the first-person view is on, otherwise outside. Needs both groups.</summary>
    public static void FollowView(this AudioSource source, MixerGroup? outside, MixerGroup? inside)
    {
        if (outside is null || inside is null)
            return;

        var rig = GameManager.ins?.carCamera;
        source.group = rig?.cameraMode == BusCamera.CameraMode.FPS ? inside : outside;
        rig?.OnEnableFPS.Bind(source, routed => routed.group = inside);
        rig?.OnDisableFPS.Bind(source, routed => routed.group = outside);
    }
}
