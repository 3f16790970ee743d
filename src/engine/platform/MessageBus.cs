/*
 * Keeps one combined delegate for each pair of name and delegate type, in a table held by the
 * current run. Listen and Unlisten store a newly combined delegate, and Broadcast invokes the one
 * it finds at once, in the order of listening.
 */
namespace Coachline.Engine;

/// <summary>Messages by name, with no argument or one. A broadcast that nobody listens to is ignored.</summary>
public static class MessageBus
{
    static Dictionary<(string Name, Type Kind), Delegate?> Listeners => Run.Current.State<Table>();

    public static void Listen(string name, Action listener) => Change(name, listener, Delegate.Combine);

    public static void Listen<T>(string name, Action<T> listener) => Change(name, listener, Delegate.Combine);

    public static void Unlisten(string name, Action listener) => Change(name, listener, Delegate.Remove);

    public static void Unlisten<T>(string name, Action<T> listener) => Change(name, listener, Delegate.Remove);

    public static void Broadcast(string name) => Find<Action>(name)?.Invoke();

    /// <summary>
    /// The static type of the argument selects the listeners: Broadcast("x", 1) reaches an
    /// Action&lt;int&gt; under "x", but no Action&lt;long&gt; or plain Action.
    /// </summary>
    public static void Broadcast<T>(string name, T argument) => Find<Action<T>>(name)?.Invoke(argument);

    static T? Find<T>(string name) where T : Delegate => (T?)Listeners.GetValueOrDefault((name, typeof(T)));

    /// <summary>
    /// Removing the last listener leaves null under the key, which Broadcast skips.
    /// </summary>
    static void Change<T>(string name, T listener, Func<Delegate?, Delegate?, Delegate?> change) where T : Delegate =>
        Listeners[(name, typeof(T))] = change(Find<T>(name), listener);

    sealed class Table : Dictionary<(string, Type), Delegate?>;
}
