using Dorvane.Rules;

namespace Dorvane.Match;

/// <summary>The places at the end of a match, with what each has won.</summary>
public sealed class Standings(Seats seats, ScoreTable scores, MatchTerms terms)
{
    /// <summary>Empty until the match is over.</summary>
    public IReadOnlyList<WinnerData> Final { get; private set; } = [];

    /// <summary>Equal totals keep their seat order.</summary>
    public TableMove.Finish ByPoints() => new(Places(seats.OrderByDescending(seat => scores.TenthsOf(seat.ID))));

    /// <summary>A two-seat match that ends because one person has gone.</summary>
    public TableMove.Finish ByForfeit(bool isSelfWinner) => new(Places(isSelfWinner ? seats : seats.Reverse()));

    /// <summary>Only the order is taken from the sender: every device works the rewards out alike.</summary>
    internal bool Declare(IReadOnlyList<WinnerData> places, Sender sender, bool isPlayedOut)
    {
        if (!seats.AreNamedOnceBy(places.Select(place => place.playerID)))
        {
            return false;
        }

        var ranked = places.Select(place => seats.Find(place.playerID)!).ToList();
        var totals = ranked.ConvertAll(seat => scores.TenthsOf(seat.ID));
        var isEarned = isPlayedOut && sender.IsMaster && totals.SequenceEqual(totals.OrderDescending());
        var hasWaited = sender.SecondsAlone >= MatchTerms.ShortestOpponentWait;
        var isForfeit = ranked is [var winner, var loser]
            && (loser.ID == sender.PlayerId || (winner.ID == sender.PlayerId && loser.IsInactive && hasWaited));
        Final = isEarned || isForfeit ? Places(ranked) : [];
        return Final.Count > 0;
    }

    private WinnerData[] Places(IEnumerable<Character> ranked) => [.. ranked.Select(Place)];

    private WinnerData Place(Character seat, int place) =>
        new(seat.Name, seat.ID, place, terms.Prize(place), seat.PlayerInfo.XpCounter + terms.XpForPlace(place), seat.PlayerInfo.Level);
}
