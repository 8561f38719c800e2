/*
 * Fills empty seats with computer players and prepares each one on the local device. A session
 * change makes Review start or cancel the AddAIPlayer loop, which draws an identity and sends it
 * as a SeatComputer call. The gateway echoes that call to its sender, so the master too goes
 * through WelcomeNewcomers, where the picture is fetched and the fee booked. The pictures
 * dictionary doubles as the record of who has been welcomed, which keeps the fee from being taken
 * twice for one id.
 */
using Dorvane.Match;
using Dorvane.Rules;
using Dorvane.Services;

namespace Dorvane.Multiplayer;

/// <summary>
/// Computer players at an online table. The master seats one every few seconds while there is room, and keeps the room open
/// exactly that long; every device fetches their pictures and takes the fee from their stored profiles.
/// </summary>
public sealed class ComputerSeating : Node
{
    private const float ShortestWait = 5.5f;
    private const float LongestWait = 8;

    private readonly OnlineSession session;
    private readonly DownloadBotData identities;
    private readonly BotProfiles profiles;
    private readonly Seating seating;
    private readonly Dictionary<string, Picture?> pictures = [];
    private readonly HashSet<string> madeHere = [];
    private ScheduledCall? next;
    /// <summary>
    /// Null while another member is master, so a device that takes over announces the room's state
    /// again even if it is unchanged.
    /// </summary>
    private bool? announcedRoom;

    public ComputerSeating(OnlineSession session, DownloadBotData identities, BotProfiles profiles, Seating seating)
        : base("ComputerSeating")
    {
        (this.session, this.identities, this.profiles, this.seating) = (session, identities, profiles, seating);
        identities.ClearBots();
        session.Entered += WelcomeNewcomers;
        session.Changed += Review;
        session.Called += call =>
        {
            if (call is RoomCall.SeatComputer)
            {
                WelcomeNewcomers();
            }
        };
    }

    private MatchState State => session.State;

    private bool HasRoom => State is { Phase: MatchPhase.Seating, IsFull: false };

    private bool IsWanted => HasRoom && session.IsMaster && !session.Gateway.IsGathering;

    private void Review()
    {
        if (!IsWanted)
        {
            next?.Cancel();
            next = null;
        }
        else
        {
            // Review runs on each session change, so a countdown that is already running is kept,
            // not restarted.
            next ??= this.Run(AddAIPlayer());
        }

        if (session.IsMaster && announcedRoom != HasRoom)
        {
            session.Gateway.SetCustomProperty(State.Terms.SeatCount, takesPlayers: HasRoom);
        }

        announcedRoom = session.IsMaster ? HasRoom : null;
    }

    // It is cancelled as soon as the table is full, also while an identity is on its way.
    private IEnumerable<Delay> AddAIPlayer()
    {
        while (true)
        {
            yield return Delay.Seconds(Stage.Random.Between(ShortestWait, LongestWait));
            PlayerDataModel? found = null;
            identities.GetBotDetails(this, State.Seats.Count, "", (_, name, _, link, _) =>
                found = new() { playerName = name, profileURL = link });
            yield return Delay.Until(() => found is not null);
            (found!.playerlID, found.loginType) = (seating.NewComputerId(), LoginType.GUEST);
            found.level = profiles.SaveBotInfo(found.playerName!).level;
            madeHere.Add(found.playerlID);
            SendRPC_AddAIPlayerToOthers(found);
        }
    }

    private void SendRPC_AddAIPlayerToOthers(PlayerDataModel player) => session.Gateway.Send(new RoomCall.SeatComputer(player));

    private void WelcomeNewcomers()
    {
        foreach (var computer in State.Seats.OfType<Computer>())
        {
            // Adding the key before the picture exists marks the computer as welcomed. A later
            // pass finds the key and only sets the sprite again.
            if (pictures.TryAdd(computer.ID, null))
            {
                Welcome(computer);
            }

            computer.Sprite = pictures[computer.ID];
        }
    }

    private void Welcome(Computer computer)
    {
        // Whoever is master next must not draw the same name.
        identities.IsNameAlreadyTaken(computer.Name);
        var link = session.Room!.DataOf(computer).profileURL ?? "";
        // The picture can arrive after the seat has gone, so the seat is looked up again by id. If
        // it is missing, the picture just stays in the dictionary.
        identities.GetAvatar(this, computer.IndexInList, computer.Name, computer.ID, link, (_, _, id, _, picture) =>
        {
            pictures[id] = picture;
            State.Seats.Find(id)?.Sprite = picture;
            session.OnSeatsChanged();
        });
        // A device that first meets the computer after seating has ended still fetches the picture
        // but leaves the stored profile alone.
        if (State.Phase != MatchPhase.Seating)
        {
            return;
        }

        if (madeHere.Contains(computer.ID))
        {
            session.Gateway.SetNumberOfActualPlayers(State.Seats.Count);
        }
        else
        {
            // The device that made the computer called SaveBotInfo in AddAIPlayer; the others do
            // it here, so either way it comes before UpdateBotData.
            profiles.SaveBotInfo(computer.Name);
        }

        profiles.UpdateBotData(computer.Name, isCoindAdd: false, State.Terms.Fee);
    }
}
