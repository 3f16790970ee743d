namespace Coachline.Game;

/// <summary>A component that exists once, in a scene or for the whole run, and is reached from anywhere.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>Keeps the instance across scene loads.</summary>
    public bool dontDestroy;

    /// <summary>
    /// The instance, for callers that cannot do without it; null while there is none, as <see cref="Exists"/> tells.
    /// </summary>
    public static T ins
    {
        get
        {
            var slot = Run.Current.State<Slot>();
            if (slot._ins is not { IsDestroyed: false })
                slot._ins = Scenes.Find<T>();
            return slot._ins!;
        }
    }

    public static bool Exists => ins is not null;

    /// <summary>A second copy destroys its node at the end of the frame.</summary>
    protected override void Wake()
    {
        if (ins != this)
            Node.Destroy();
        else if (dontDestroy)
            Node.KeepAcrossScenes();
    }

    sealed class Slot
    {
        public T? _ins;
    }
}
