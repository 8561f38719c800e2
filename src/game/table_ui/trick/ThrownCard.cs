using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>A card on the table. It flies to where it is sent, and can carry the face of whoever threw it.</summary>
public sealed class ThrownCard : CardImage
{
    public const float Width = 130;

    private const float FlightPerStep = 0.2f;

    private readonly Portrait thrower;
    private float finalScale = 1;

    public ThrownCard(string name, Picture back) : base(Width, back)
    {
        this.Named(name).Hidden();
        thrower = Add(new Portrait(44).At(-22, -Size.Y / 2).Hidden());
        Stepped += Fly;
    }

    public Vector2 Destination { get; private set; }

    public bool IsHighlighted { get => Halo.Visible; set => Halo.Visible = value; }

    public void ShowThrower(Picture? picture) => (thrower.Picture, thrower.Visible) = (picture, picture is not null);

    /// <summary>Puts the card at <paramref name="start"/>. It flies from there once it is shown.</summary>
    public void SetPositions(Vector2 start, Vector2 end, float endScale = 1) =>
        (Position, Destination, finalScale) = (start, end, endScale);

    public void Reset(Picture back)
    {
        (Visible, IsHighlighted, Picture, Rotation, Scale) = (false, false, back, 0, Vector2.One);
        SetPositions(Vector2.Zero, Vector2.Zero);
        ShowThrower(null);
    }

    private void Fly()
    {
        if (Position != Destination)
        {
            var amount = Vector2.Distance(Position, Destination) < 0.1f ? 1 : FlightPerStep;
            Position = amount == 1 ? Destination : Vector2.Lerp(Position, Destination, amount);
            Rotation *= 1 - amount;
            Scale = Vector2.Lerp(Scale, new Vector2(finalScale), amount);
        }
    }
}
