namespace Dorvane.Platform;

public sealed record SliderSkins(Skin Track, Skin Fill, Skin Knob, float TrackHeight = 12, float KnobSize = 36);

/// <summary>A value from 0 to 1. The middle of the knob travels the node's whole width.</summary>
public class Slider : Control
{
    private readonly SliderSkins skins;

    public Slider(string name, SliderSkins skins) : base(name)
    {
        this.skins = skins;

        // The knob sticks out at both ends and must be grabbable there.
        Add(new Node { BlocksPointer = true }.Stretched(-skins.KnobSize / 2));
    }

    public event Action<float>? Changed;

    /// <summary>The pointer let go of it.</summary>
    public event Action? Released;

    public float Value
    {
        get;
        set
        {
            if (Change(ref field, Math.Clamp(value, 0, 1)))
            {
                Changed?.Invoke(field);
            }
        }
    }

    protected internal override bool KeepsDrag => true;

    protected internal override Color FeedbackTint => Interactable ? Color.White : Color.White.Faded(0.4f);

    protected internal override void OnPress(Vector2 point) => OnDrag(point);

    protected internal override void OnDrag(Vector2 point) => Value = (this.FromWorld(point).X / this.Extent.X) + Pivot.X;

    protected internal override void OnRelease(bool isInside) => Released?.Invoke();

    protected internal override void Draw(Painter painter)
    {
        var track = new Vector2(painter.Size.X, skins.TrackHeight);
        painter.Draw(skins.Track, Vector2.Zero, track);
        painter.DrawPart(skins.Fill, track, Value);
        painter.Draw(skins.Knob, new Vector2((Value - 0.5f) * track.X, 0), new Vector2(skins.KnobSize + (IsHovered || IsPressed ? 4 : 0)));
    }
}
