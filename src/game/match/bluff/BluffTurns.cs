using Dorvane.Rules;

namespace Dorvane.Match;

/// <summary>Whose turn it is at a Bluff table, who placed last, and how many have passed since.</summary>
public sealed class BluffTurns(IReadOnlyList<Character> seats)
{
    public int CurrentPlayerPointer { get; private set; }

    public int PlayerIndexWhoThrowsCards { get; private set; }

    public int PassCount { get; private set; }

    /// <summary>All the passes on this pile.</summary>
    public int NumberOfTurns { get; private set; }

    /// <summary>The next placement opens a new pile.</summary>
    public bool IsFirstTimeMove { get; private set; } = true;

    public Character Current => seats[CurrentPlayerPointer];

    public Character Thrower => seats[PlayerIndexWhoThrowsCards];

    /// <summary>The turn has come back to the seat that placed last.</summary>
    public bool HaveOthersPassed => !IsFirstTimeMove && PassCount + 1 == seats.Count;

    /// <summary>Gives the turn to the holder of the ace of spades, and answers that seat counted from 1; 0 when nobody holds it.</summary>
    public int WhoHasAceOfSpades()
    {
        var holder = seats.FirstOrDefault(seat => seat.CardsInHand.Exists(card => card is { Rank: BluffDeck.Ace, Suit: Suit.Spades }));
        CurrentPlayerPointer = holder?.IndexInList ?? CurrentPlayerPointer;
        return holder is null ? 0 : holder.IndexInList + 1;
    }

    /// <summary>Moves on to the next seat, or to the forced one. An absent seat counts as having passed.</summary>
    public void ModifyCurrentPlayerPointer(int forced = -1)
    {
        CurrentPlayerPointer = (forced < 0 ? CurrentPlayerPointer + 1 : forced) % seats.Count;
        if (Current.IsInactive)
        {
            PassCount++;
            ModifyCurrentPlayerPointer();
        }
    }

    public Character GetNextPlayer(int seat) =>
        Enumerable.Range(seat + 1, seats.Count).Select(next => seats[next % seats.Count]).First(next => !next.IsInactive);

    public int GetNumberOfCardsOfNextPlayer() => GetNextPlayer(CurrentPlayerPointer).NumberOfCard;

    public int GetNumberOfCardsOfPlayerWhoThrowCards() => Thrower.NumberOfCard;

    public void CountPlacement() => (PlayerIndexWhoThrowsCards, PassCount, IsFirstTimeMove) = (CurrentPlayerPointer, 0, false);

    /// <summary>Answers whether everyone has passed now. A pass that the clock forced never ends a pile: the count starts again.</summary>
    public bool CountPass(bool isForced)
    {
        NumberOfTurns++;
        PassCount = isForced ? (PassCount + 1) % seats.Count : PassCount + 1;
        return PassCount >= seats.Count;
    }

    public void StartPile() => (PassCount, NumberOfTurns, IsFirstTimeMove) = (0, 0, true);
}
