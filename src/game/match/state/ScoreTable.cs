using Dorvane.Rules;

namespace Dorvane.Match;

/// <summary>One entry for each deal begun, with a record for every seat. Records are always matched by player id.</summary>
public sealed class ScoreTable
{
    /// <summary>The bid of a seat that has not bid yet, or was away while the others did.</summary>
    public const int NoBid = 0;

    public List<PlayersRoundWonDataList> Rounds { get; } = [];

    /// <summary>The number of the present deal, from 1; 0 before the first.</summary>
    public int Round => Rounds.Count;

    public BidDataModel RecordOf(string playerId) => Rounds[^1].playersList.First(record => record.playerID == playerId);

    /// <summary>The total after the last deal that was scored, in tenths: sums of floats that should be equal often are not.</summary>
    public int TenthsOf(string playerId) => (int)MathF.Round(TotalOf(playerId) * 10);

    public void OpenRound(IEnumerable<IPlayer> seats) => Rounds.Add(new PlayersRoundWonDataList
    {
        playersList = [.. seats.Select(seat => new BidDataModel(seat.PlayerID, NoBid, 0, Round + 1, seat.PlayerInfo.Name, 0))],
    });

    public void CalculateRoundPoints(IEnumerable<IPlayer> seats)
    {
        foreach (var seat in seats)
        {
            var record = RecordOf(seat.PlayerID);
            record.totalPoints = TotalAfter(TotalOf(seat.PlayerID), record.bid, seat.TurnsWon);
            (record.win, record.isLosing, record.isRoundFinish) = (seat.TurnsWon, seat.TurnsWon < record.bid, true);
        }
    }

    private static float TotalAfter(float before, int bid, int tricks) =>
        bid == NoBid ? before
        : tricks >= bid ? before + bid + ((tricks - bid) / 10f)
        : MathF.Round(before - bid, 1, MidpointRounding.AwayFromZero);

    private float TotalOf(string playerId) =>
        Rounds.SelectMany(round => round.playersList)
            .LastOrDefault(record => record.playerID == playerId && record.isRoundFinish)?.totalPoints ?? 0;
}
