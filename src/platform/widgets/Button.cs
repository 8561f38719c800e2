namespace Dorvane.Platform;

public sealed record ButtonSkins(Skin Normal, Skin Hover, Skin Pressed, Skin Disabled);

/// <summary>Anything that can be clicked. Without skins its children are its look, and grow or dim to answer the pointer.</summary>
public class Button : Control
{
    private static readonly Color Dimmed = Color.Hex(0x9A9FA6);

    public Button(string name, Action? onClick = null, ButtonSkins? skins = null) : base(name)
    {
        Clicked += onClick;
        Skins = skins;
    }

    public event Action? Clicked;

    public ButtonSkins? Skins { get; set => Change(ref field, value); }

    /// <summary>Multiplies its colours while its own <see cref="Node.Interactable"/> is off.</summary>
    public Color DisabledTint { get; set => Change(ref field, value); } = Dimmed;

    protected internal override float FeedbackScale => IsPressed ? 0.97f : IsHovered && CurrentSkins is null ? 1.04f : 1;

    protected internal override Color FeedbackTint => Interactable ? Color.White : DisabledTint;

    protected virtual ButtonSkins? CurrentSkins => Skins;

    /// <summary>Clicks the button from code, if a person could.</summary>
    public void Click()
    {
        if (IsUsable)
        {
            Stage.Pointer.Clicked.Raise(this);
            OnClick();
        }
    }

    protected internal override void OnRelease(bool isInside)
    {
        if (isInside)
        {
            Click();
        }
    }

    protected internal override void Draw(Painter painter)
    {
        if (CurrentSkins is { } skins)
        {
            painter.Draw(!Interactable ? skins.Disabled : IsPressed ? skins.Pressed : IsHovered ? skins.Hover : skins.Normal);
        }
    }

    protected virtual void OnClick() => Clicked?.Invoke();
}
