namespace Brimlow.SocialApi;

/// <summary>The social library's one instance of a component, made on first use and gone for good once it is destroyed.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    public static T? Instance
    {
        get
        {
            var state = Run.Current.State<State>();
            if (state.m_ShuttingDown)
            {
                Log.Warning($"[Singleton] Instance '{typeof(T).FullName}' already destroyed. Returning null.");
                return null;
            }
            lock (state.m_Lock)
                return state.m_Instance ??= Scenes.Find<T>() ?? (typeof(T) == typeof(SocialCanvas) ? null : Create());
        }
    }

    /// <summary>The instance if there is one already; this never makes it.</summary>
    protected static T? Existing => Run.Current.State<State>().m_Instance;

    protected override void OnQuit() => Run.Current.State<State>().m_ShuttingDown = true;

    protected override void OnDestroyed() => Run.Current.State<State>().m_ShuttingDown = true;

    static T Create()
    {
        var node = Scenes.Add(new Node(typeof(T).FullName!));
        node.KeepAcrossScenes();
        return node.Add(new T());
    }

    sealed class State
    {
        public bool m_ShuttingDown;
        public readonly Lock m_Lock = new();
        public T? m_Instance;
    }
}
