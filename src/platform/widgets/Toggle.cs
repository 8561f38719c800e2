namespace Dorvane.Platform;

/// <summary>A button that stays on or off.</summary>
public class Toggle(string name, ButtonSkins? offSkins = null, ButtonSkins? onSkins = null) : Button(name, null, offSkins)
{
    private bool isOn;

    /// <summary>Raised for every change, by a click or by code.</summary>
    public event Action<bool>? Changed;

    /// <summary>Raised for every change, also a silent one: for what draws the state.</summary>
    public event Action<bool>? LookChanged;

    public ToggleGroup? Group { get; internal set; }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    protected override ButtonSkins? CurrentSkins => isOn ? onSkins ?? Skins : Skins;

    /// <summary>Shows a state without telling <see cref="Changed"/>.</summary>
    public void SetSilently(bool on) => Set(on, notify: false);

    protected override void OnClick()
    {
        // One of a group is always on.
        IsOn = !isOn || Group is not null;
        base.OnClick();
    }

    internal void Set(bool on, bool notify)
    {
        if (!Change(ref isOn, on))
        {
            return;
        }

        if (on)
        {
            Group?.SwitchOffAllBut(this, notify);
        }

        LookChanged?.Invoke(on);
        if (notify)
        {
            Changed?.Invoke(on);
        }
    }
}

/// <summary>Toggles of which one is on at a time.</summary>
public sealed class ToggleGroup
{
    private readonly List<Toggle> toggles = [];

    public T Add<T>(T toggle)
        where T : Toggle
    {
        toggles.Add(toggle);
        toggle.Group = this;
        return toggle;
    }

    internal void SwitchOffAllBut(Toggle chosen, bool notify)
    {
        foreach (var other in toggles.Where(toggle => toggle != chosen))
        {
            other.Set(false, notify);
        }
    }
}
