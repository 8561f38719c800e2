using Dorvane.Rules;
using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>Asks which rank the selected cards are claimed to be.</summary>
public sealed class PlaceScreen : Dialog
{
    private const int PerRow = 7;
    private const float CardWidth = 96;

    public PlaceScreen(TableKit kit) : base("PlaceScreenCanvas", 840, 420, kit.Ui.Keyed("ClaimTitle"))
    {
        Panel.At(0, 70);
        DecisionCards = [.. Enumerable.Range(1, Card.PerSuit).Select(CardFor)];
        Panel.Add(Stack.Column(Theme.Gap, [.. DecisionCards.Chunk(PerRow).Select(row => Stack.Row(Theme.Gap, [.. row]))]).At(0, -40));
        BackButton = AddCloseButton(kit.Ui, "PlaceScreenBackButton");

        Button CardFor(int rank) => new Button($"Decision{rank}", () => Claim(rank))
            .Sized(CardImage.SizeOf(CardWidth)).With(new CardImage(CardWidth, kit.Design.cards[rank - 1]));
    }

    /// <summary>From 1 for the ace to 13 for the king. The screen is closing by then.</summary>
    public event Action<int>? Claimed;

    /// <summary>Entry r - 1 claims rank r.</summary>
    public IReadOnlyList<Button> DecisionCards { get; }

    /// <summary>Closes the screen with no claim.</summary>
    public Button BackButton { get; }

    public void ClosePlaceScreen() => Close();

    private void Claim(int rank)
    {
        ClosePlaceScreen();
        Claimed?.Invoke(rank);
    }
}
