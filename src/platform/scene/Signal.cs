namespace Dorvane.Platform;

/// <summary>An event of something that outlives its listeners. A subscription holds while its owner is on a stage.</summary>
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
            // An owner that never reaches a stage, as when its scene failed to build, is never destroyed either.
            if (owner is { IsOnStage: true, IsDestroyed: false })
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
