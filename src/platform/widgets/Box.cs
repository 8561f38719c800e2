namespace Dorvane.Platform;

/// <summary>A panel, plate, bar or shadow.</summary>
public class Box(Skin skin) : Node
{
    public Skin Skin { get; set => Change(ref field, value); } = skin;

    /// <summary>How much of the box shows, from the left.</summary>
    public float FillAmount { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    protected internal override void Draw(Painter painter)
    {
        if (FillAmount == 1)
        {
            painter.Draw(Skin);
        }
        else
        {
            painter.DrawPart(Skin, painter.Size, FillAmount);
        }
    }
}
