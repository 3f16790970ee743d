namespace Coachline.Engine;

/// <summary>
/// An event wired in content. A binding is a target and a method, so a copied template calls its own copy of the target;
/// listeners added while running follow the bindings and are not copied.
/// </summary>
public abstract class BoundEventBase<TArgument>
{
    Binding[] bindings = [];
    [NotCopied] Delegate[]? listeners;

    public bool IsEmpty => bindings.Length == 0 && listeners is null or [];

    /// <summary>What the bindings call, for the content check.</summary>
    public IEnumerable<object?> Targets => bindings.Select(binding => binding.Target);

    public void RemoveAllListeners() => listeners = null;

    private protected void AddBinding<TTarget>(TTarget target, Delegate method) where TTarget : class =>
        bindings = [.. bindings, new Binding<TTarget>(target, method)];

    private protected void Listen(Delegate listener) => listeners = [.. listeners ?? [], listener];

    private protected void Unlisten(Delegate listener) =>
        listeners = listeners?.Where(other => !other.Equals(listener)).ToArray();

    // The arrays are replaced, never changed, so a callee may rewire the event while it is raised.
    private protected void Raise(TArgument argument)
    {
        foreach (var binding in bindings)
        {
            if (binding.Target is not (Node { IsDestroyed: true } or Component { IsDestroyed: true }))
                binding.Call(argument);
        }
        foreach (var listener in listeners ?? [])
        {
            if (listener is Action plain)
                plain();
            else
                ((Action<TArgument>)listener)(argument);
        }
    }

    abstract class Binding
    {
        public abstract object? Target { get; }

        public abstract void Call(TArgument argument);
    }

    sealed class Binding<TTarget>(TTarget target, Delegate method) : Binding where TTarget : class
    {
        public override object? Target => target;

        public override void Call(TArgument argument)
        {
            if (method is Action<TTarget> plain)
                plain(target);
            else
                ((Action<TTarget, TArgument>)method)(target, argument);
        }
    }
}

/// <summary>A bound event without an argument.</summary>
public class BoundEvent : BoundEventBase<ValueTuple>
{
    public void Bind<TTarget>(TTarget target, Action<TTarget> method) where TTarget : class => AddBinding(target, method);

    public void AddListener(Action listener) => Listen(listener);

    public void RemoveListener(Action listener) => Unlisten(listener);

    public void Invoke() => Raise(default);
}

/// <summary>A bound event with one argument, which a binding may ignore.</summary>
public class BoundEvent<T> : BoundEventBase<T>
{
    public void Bind<TTarget>(TTarget target, Action<TTarget, T> method) where TTarget : class => AddBinding(target, method);

    public void Bind<TTarget>(TTarget target, Action<TTarget> method) where TTarget : class => AddBinding(target, method);

    public void AddListener(Action<T> listener) => Listen(listener);

    public void RemoveListener(Action<T> listener) => Unlisten(listener);

    public void Invoke(T argument) => Raise(argument);
}
