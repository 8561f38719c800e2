namespace Dorvane.TableUi;

/// <summary>Cuts a pile of 26 cards five times: one half slides out, the halves change height, and it slides back in.</summary>
public sealed class ShuffleCards : Node
{
    private const int Half = 13;
    private const int Passes = 5;
    private const float Reach = 10.3f;

    private readonly Node[] lower;
    private readonly Node[] upper;
    private readonly float speed;

    /// <param name="cards">From the bottom of the pile up. The moves are a few units long, so their parent should scale them.</param>
    public ShuffleCards(IReadOnlyList<Node> cards, float animationSpeed = 30)
    {
        (lower, upper, speed) = ([.. cards.Take(Half)], [.. cards.Skip(Half).Take(Half)], animationSpeed);
        Started += () => this.Run(Shuffle());
    }

    /// <summary>The cards are back in their places, ready to be dealt.</summary>
    public event Action? Finished;

    private IEnumerable<Delay> Shuffle()
    {
        var places = lower.Concat(upper).Select(card => (card, card.Position)).ToList();
        for (var pass = 0; pass < Passes; pass++)
        {
            while (lower[0].Position.X <= Reach)
            {
                yield return Move(Vector2.UnitX, Vector2.Zero);
            }

            while (upper[^1].Position.Y >= 0)
            {
                yield return Move(Vector2.UnitY, -Vector2.UnitY);
            }

            while (lower[0].Position.X >= 0)
            {
                yield return Move(-Vector2.UnitX, Vector2.Zero);
            }

            places.ForEach(place => place.card.At(place.Position));
        }

        Finished?.Invoke();
    }

    private Delay Move(Vector2 lowerWay, Vector2 upperWay)
    {
        var distance = speed * Stage.Clock.Delta;
        for (var i = 0; i < Half; i++)
        {
            lower[i].Position += lowerWay * distance;
            upper[i].Position += upperWay * distance;
        }

        return Delay.Frame;
    }
}
