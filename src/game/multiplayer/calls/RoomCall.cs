using Dorvane.Match;

namespace Dorvane.Multiplayer;

/// <summary>What a remote call says, once decoded. Seven of the twelve calls are moves of the match itself.</summary>
public abstract record RoomCall
{
    private RoomCall()
    {
    }

    public sealed record Move(TableMove Value) : RoomCall;

    public sealed record SeatComputer(PlayerDataModel Player) : RoomCall;

    public sealed record Background(string PlayerId, bool IsPause) : RoomCall;

    public sealed record Chat(string PlayerId, string Message) : RoomCall;

    /// <summary>The master's copy of every hand, for one player or for <see cref="Everybody"/>.</summary>
    public sealed record CardsStatus(IReadOnlyList<Hand> Hands, string Target) : RoomCall
    {
        public const string Everybody = "null";
    }

    /// <summary>Only shows the trick being swept up; <see cref="TableMove.TakeTrick"/> credits it.</summary>
    public sealed record CollectCards(string PlayerId) : RoomCall;
}
