namespace Dorvane.Services;

/// <summary>One advert that a network is asked for. The answer comes in a later step, as it would over a wire.</summary>
public abstract class Advert(AdNetwork network, string unitId) : Node
{
    public event Action? Loaded;

    public event Action? FailedToLoad;

    public bool IsLoaded => Campaign is not null && !IsDestroyed;

    protected Campaign? Campaign { get; set; }

    public void Load() => this.After(Delay.Frame, () =>
    {
        Campaign = network.Fill(unitId);
        (IsLoaded ? Loaded : FailedToLoad)?.Invoke();
    });
}
