using Dorvane.Rules;

namespace Dorvane.Match;

/// <summary>Who made a move, and whether they ran the table at that moment.</summary>
/// <param name="SecondsAlone">For how long the room had heard from nobody else.</param>
public readonly record struct Sender(string PlayerId, bool IsMaster, int SecondsAlone = 0)
{
    public bool SpeaksFor(Character seat) => seat is Computer ? IsMaster : seat.ID == PlayerId;
}

/// <summary>One step of a match. Nothing in it is trusted until <see cref="MatchState.Apply"/> has accepted it.</summary>
public abstract record TableMove
{
    private TableMove()
    {
    }

    public sealed record Deal(IReadOnlyList<Hand> Hands) : TableMove;

    public sealed record Bid(IReadOnlyList<BidDataModel> Bids) : TableMove;

    public sealed record GiveTurn(string PlayerId) : TableMove;

    public sealed record Throw(int UniqueNumber) : TableMove;

    public sealed record TakeTrick(string PlayerId, int Round) : TableMove;

    public sealed record CompleteRound : TableMove;

    public sealed record Finish(IReadOnlyList<WinnerData> Places) : TableMove;
}

/// <summary>One seat's cards, by their unique numbers.</summary>
public sealed record Hand(string PlayerId, IReadOnlyList<int> Cards);
