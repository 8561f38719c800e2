using Dorvane.Match;
using Dorvane.Protocol;
using Dorvane.Services;

namespace Dorvane.Multiplayer;

/// <summary>How an online table parts from its room: by choice, after the results, or because it is refused.</summary>
public sealed class Departure : Node
{
    private const float GraceSeconds = 1.5f;

    private readonly OnlineSession session;
    private readonly Matchmaker matchmaker;
    private readonly TableParts table;
    private readonly IMessageBox messageBox;
    private bool isSeated;
    private bool hasLostSeat;

    public Departure(OnlineSession session, Matchmaker matchmaker, TableParts table, IMessageBox messageBox) : base("Departure")
    {
        (this.session, this.matchmaker, this.table, this.messageBox) = (session, matchmaker, table, messageBox);
        table.Exit.Farewell = Farewell;
        matchmaker.Refused += code => Dismiss(code switch
        {
            JoinError.NotAMember => "HostLeft",

            // A room that vanished while this device was cut off from it went with the server, as far as its player can tell.
            JoinError.NoSuchRoom => hasLostSeat ? "ServerLost" : "PlayersLeft",
            JoinError.TooManyRooms => "ServerFull",
            JoinError.NotTheOwner => "PrivateTableRefused",
            _ => "TableFull",
        });
        session.Entered += () => (isSeated, hasLostSeat) = (true, false);
        session.TurnedAway += () => isSeated = false;
        session.Lost += () => hasLostSeat |= isSeated;

        // With a seat to go back to, the table keeps trying: the seat is kept for minutes, and a full server empties again.
        session.Gateway.ServerFull += () =>
        {
            if (table.Prefs.RoomName.Length == 0 && !HasBegun)
            {
                Dismiss("ServerFull");
            }
        };

        // Any other table will do for a stranger, so the search simply goes on.
        session.TurnedAway += () =>
        {
            if (table.HandOff.IsChallenged)
            {
                Dismiss("TableFull");
            }
            else if (table.HandOff.IsPlayWithFriends)
            {
                matchmaker.SkipPrivateName();
            }
        };
        session.Changed += () =>
        {
            if (session.State.Phase == MatchPhase.Over && !HasBegun)
            {
                LeaveRoomWithDelay();
            }
        };
    }

    /// <summary>The table needs its connection no longer.</summary>
    public event Action? Began;

    public bool HasBegun { get; private set; }

    private void Begin()
    {
        HasBegun = true;
        matchmaker.Stop();
        Began?.Invoke();
    }

    private IEnumerable<Delay> Farewell()
    {
        Begin();
        if (session.Room is not null && session.State is { Seats.Count: 2, Phase: MatchPhase.Playing or MatchPhase.Scored } state)
        {
            session.Send(state.Standings.ByForfeit(isSelfWinner: false));
            yield return Delay.RealSeconds(GraceSeconds);
        }

        LeaveRoom();
        yield return Delay.RealSeconds(GraceSeconds);
    }

    private void LeaveRoomWithDelay()
    {
        Begin();
        this.After(Delay.RealSeconds(1), LeaveRoom);
    }

    private void LeaveRoom()
    {
        session.Gateway.LeaveRoom(keepPlace: session.State.Phase != MatchPhase.Seating);
        session.Gateway.DisconnectFromRelay();
    }

    /// <summary>Gives up the room at once, says why, and goes home when that has been read.</summary>
    public void Dismiss(string titleKey)
    {
        Begin();
        LeaveRoom();
        var texts = table.Kit.Ui.Texts;
        var (title, message) = (texts.GetLocalizedValue(titleKey), texts.GetLocalizedValue(titleKey + "Message"));
        this.After(
            Delay.Until(() => !messageBox.IsOpen && !table.Exit.IsLeaving),
            () => messageBox.Show(title, message, onAnswer: _ => table.Exit.GotoHome()));
    }
}
