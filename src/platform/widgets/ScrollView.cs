namespace Dorvane.Platform;

/// <summary>A window onto a taller node, moved by the wheel, by dragging, or by its bar.</summary>
public class ScrollView : Control
{
    private const float UnitsPerNotch = 70;
    private const float BarWidth = 6;
    private const float BarReach = 16;

    private static readonly Skin BarSkin = new(Color.White.Faded(0.35f), BarWidth / 2);

    private readonly Box bar = new(BarSkin);
    private float offset;
    private (float Y, float Offset, bool OnBar) grab;

    /// <param name="content">Its height is how far there is to scroll; a <see cref="Stack"/> keeps that up by itself.</param>
    public ScrollView(string name, Node content) : base(name)
    {
        ClipsChildren = true;
        Content = Add(content.Pinned(Anchors.Top));
        Add(bar.Pinned(Anchors.TopRight));
    }

    public Node Content { get; }

    /// <summary>Off, the person cannot scroll; code still can.</summary>
    public bool CanScroll { get; set; } = true;

    /// <summary>How much of the content lies above the top edge.</summary>
    public float Offset
    {
        get => offset;
        set => Change(ref offset, Math.Clamp(value, 0, MaxOffset));
    }

    public float MaxOffset => MathF.Max(0, Content.PreferredSize.Y - this.Extent.Y);

    internal void Roll(float notches) => Offset -= CanScroll ? notches * UnitsPerNotch : 0;

    protected internal override void OnPress(Vector2 point) =>
        grab = (point.Y, offset, this.FromWorld(point).X - this.LocalCentre.X > (this.Extent.X / 2) - BarReach);

    protected internal override void OnDrag(Vector2 point)
    {
        if (CanScroll)
        {
            Offset = grab.Offset + ((point.Y - grab.Y) * (grab.OnBar ? -Content.Size.Y / this.Extent.Y : 1));
        }
    }

    protected internal override void Arrange()
    {
        Offset = offset;
        Content.At(0, offset);
        var height = this.Extent.Y;
        bar.Visible = MaxOffset > 0;
        if (bar.Visible)
        {
            bar.Sized(BarWidth, MathF.Max(30, height * height / Content.Size.Y)).At(0, (bar.Size.Y - height) * offset / MaxOffset);
        }
    }
}
