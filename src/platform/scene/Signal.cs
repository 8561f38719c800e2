namespace Dorvane.Platform;

/// <summary>An event of something that outlives its listeners. A subscription ends when its owner is destroyed.</summary>
public sealed class Signal<T>
{
    // Replaced, never changed, so a listener may subscribe or be destroyed while the signal is being raised.
    private (Node Owner, Action<T> Handle)[] listeners = [];

    public int ListenerCount => listeners.Length;

    public void Subscribe(Node owner, Action<T> handle)
    {
        listeners = [.. listeners, (owner, handle)];
        owner.Destroyed += () => listeners = Array.FindAll(listeners, listener => listener.Owner != owner);
    }

    public void Raise(T value)
    {
        foreach (var (owner, handle) in listeners)
        {
            if (!owner.IsDestroyed)
            {
                handle(value);
            }
        }
    }
}

/// <summary>A <see cref="Signal{T}"/> that carries nothing.</summary>
public sealed class Signal
{
    private readonly Signal<bool> inner = new();

    public int ListenerCount => inner.ListenerCount;

    public void Subscribe(Node owner, Action handle) => inner.Subscribe(owner, _ => handle());

    public void Raise() => inner.Raise(true);
}
