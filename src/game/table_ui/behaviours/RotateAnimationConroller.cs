/*
 * The cards are made once, at the start, and a repeating timer then walks the list, toggling one
 * card per tick.
 */
namespace Dorvane.TableUi;

/// <summary>Fans cards out in its owner, then hides and shows them one by one, round and round.</summary>
public sealed class RotateAnimationConroller : Behaviour
{
    private const int Copies = 20;
    private const int PlacesOnCircle = 52;
    private const float DegreesApart = 20;

    public RotateAnimationConroller(Func<Node> makeCard) => Started += () =>
    {
        var listOfCards = Enumerable.Range(0, Copies).Select(index => Owner.Add(Placed(makeCard(), index))).ToList();
        var currentCard = 0;
        this.Every(0.03f, firstAfter: 0.1f, action: () =>
        {
            // All begin visible, so the first 20 ticks hide them and the next 20 show them again.
            listOfCards[currentCard].Visible ^= true;
            currentCard = (currentCard + 1) % Copies;
        });
    };

    private static Node Placed(Node card, int index)
    {
        // Sine serves as x, so index 0 lies at (0, 1) and index 13 at (1, 0).
        var (sin, cos) = MathF.SinCos(MathF.Tau * index / PlacesOnCircle);
        (card.Rotation, card.Visible) = (-DegreesApart * index, true);
        return card.At(sin, cos);
    }
}
