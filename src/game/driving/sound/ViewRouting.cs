namespace Coachline.Game;

/// <summary>Makes a sound differ between the cab and the open air.</summary>
public static class ViewRouting
{
    /// <summary>Routes the source inside while the first-person view is on, otherwise outside. Needs both groups.</summary>
    public static void FollowView(this AudioSource source, MixerGroup? outside, MixerGroup? inside)
    {
        if (outside is null || inside is null)
            return;

        var state = Run.Current.State<View>();
        source.group = state.IsInside ? inside : outside;
        state.Changed.Bind(source, (routed, isInside) => routed.group = isInside ? inside : outside);
    }

    /// <summary>The camera rig reports each change of view here.</summary>
    public static void SetInside(bool isInside)
    {
        var state = Run.Current.State<View>();
        state.Changed.Invoke(state.IsInside = isInside);
    }

    sealed class View
    {
        public readonly BoundEvent<bool> Changed = new();
        public bool IsInside;
    }
}
