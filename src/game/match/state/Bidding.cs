using Dorvane.Rules;

namespace Dorvane.Match;

/// <summary>The bids of the present deal. A person bids for their own seat, and the master for the computer seats.</summary>
public sealed class Bidding(IGameLogic engine, Seats seats, ScoreTable scores, MatchTerms terms)
{
    private readonly HashSet<string> rejoined = [];

    /// <summary>Nobody waits for a person who is away.</summary>
    public bool IsComplete => engine.Players.All(seat => !seat.IsActive || HasBid(seat.PlayerIndex));

    public IEnumerable<int> ComputersYetToBid => seats.OfType<Computer>().Select(seat => seat.IndexInList).Where(seat => !HasBid(seat));

    public bool HasBid(int seat) => engine.Players[seat].Bid != ScoreTable.NoBid;

    public BidDataModel Record(int seat, int bid) => new(seats[seat].ID, bid, 0, scores.Round, engine.Players[seat].PlayerInfo.Name, 0);

    public IEnumerable<BidDataModel> DrawComputerBids(Random random) =>
        ComputersYetToBid.Select(seat => Record(seat, terms.ComputerBid(random)));

    /// <summary>A person who has had to rejoin earns no more experience by bidding.</summary>
    public void NoteRejoin(string playerId) => rejoined.Add(playerId);

    internal bool Place(IReadOnlyList<BidDataModel> bids, Sender sender)
    {
        if (bids.Count == 0 || bids.DistinctBy(bid => bid.playerID).Count() < bids.Count || !bids.All(bid => IsAllowed(bid, sender)))
        {
            return false;
        }

        foreach (var bid in bids)
        {
            var seat = seats[seats.IndexOf(bid.playerID)];
            engine.Players[seat.IndexInList].Bid = scores.RecordOf(seat.ID).bid = bid.bid;
            IncreaseXPGained(seat);
        }

        return true;
    }

    private void IncreaseXPGained(Character seat) =>
        seat.PlayerInfo.XpCounter += seat is Player && !rejoined.Contains(seat.ID) ? terms.XpForBid(scores.Round) : 0;

    private bool IsAllowed(BidDataModel bid, Sender sender) =>
        seats.Find(bid.playerID) is { } seat
        && sender.SpeaksFor(seat)
        && !HasBid(seat.IndexInList)
        && bid.round == scores.Round
        && bid.bid is >= MatchTerms.LowestBid and <= MatchTerms.HighestBid;
}
