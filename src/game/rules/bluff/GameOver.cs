namespace Dorvane.Rules;

/// <summary>The order in which Bluff hands became empty. A seat that has to pick up cards again loses its place.</summary>
public sealed class GameOver
{
    private readonly List<int> finished = [];

    /// <summary>The first seat, in seat order, with an empty hand; seat 0 when there is none.</summary>
    public static int GetPlayerIndexWhoHasZeroCard(IEnumerable<Character> seats) =>
        seats.Index().FirstOrDefault(seat => seat.Item.NumberOfCard == 0).Index;

    public void OnCardsValueChanged(int seatIndex, int cardsLeft)
    {
        if (cardsLeft > 0)
        {
            finished.Remove(seatIndex);
        }
        else if (!finished.Contains(seatIndex))
        {
            finished.Add(seatIndex);
        }
    }

    /// <summary>The first seat to empty its hand, or -1.</summary>
    public int WhoWonGame() => finished.FirstOrDefault(-1);
}
