/*
 * Assembles the nodes of an online match around one OnlineSession. The gateway comes first, the
 * matchmaker uses it, and the session joins it to the game controller and the table. The nodes
 * after that mostly take the session, and a game with friends adds FriendsTable. Connecting waits
 * for Started, when the listeners are in place. Apart from that, the class answers taps on
 * portraits with a brief profile.
 */
using Dorvane.Match;
using Dorvane.Multiplayer;
using Dorvane.PlayerProfile;
using Dorvane.Rules;
using Dorvane.TableUi;

namespace Dorvane.Scenes;

/// <summary>What the table scene adds for an online match: the gateway, the session, and all that listens to the session.</summary>
public sealed class OnlineTable : Node
{
    private readonly BotProfiles bots;
    private readonly PlayerProfileController profile;

    public OnlineTable(App app, TableParts table, GameController controller, RejoinData rejoin, BotProfiles bots, Seating seating)
        : base("OnlineTable")
    {
        this.bots = bots;
        var (view, handOff) = (table.View, table.HandOff);
        // The token is fetched through a delegate, so the gateway gets the one current at the time
        // of asking, or null when there is no social session.
        var gateway = Add(new NetworkManager(app.Outside.Rooms, app.Prefs, handOff, () => app.Social.Session?.AccessToken));
        var matchmaker = Add(new Matchmaker(gateway, rejoin, handOff, controller.Terms, app.Prefs.PlayerSocialID));
        Session = Add(new OnlineSession(gateway, controller, table, rejoin));
        Add(new ComputerSeating(Session, app.Bots, bots, seating));
        Add(new SocialPictures(Session, app.Server, table));
        var intro = Add(new MatchIntro(Session, table, app.Ads));
        Add(new Presence(Session));
        Add(new OpponentCountdown(Session, view.OpponentLeft));
        Add(new StallWatch(Session, matchmaker));
        Add(new HandReports(Session, view.Trick));
        var departure = Add(new Departure(Session, matchmaker, table, app.MessageBox));
        Add(new ConnectionWatch(Session, departure, app.NetVerifier, table));
        Chat = Add(new TableChat(Session, view.GameLayer.Add(new ChatController(app.Ui, app.Catalogue, app.Prefs, app.MessageBox)), table));
        // Leaving can begin while the match intro is still running, so the intro is stopped then.
        departure.Began += intro.Stop;
        if (handOff.IsPlayWithFriends)
        {
            Add(new FriendsTable(app, table, Session, departure));
        }

        profile = view.Add(new PlayerProfileController(app.Ui, app.Prefs));
        view.Seats.EnablePortraits();
        view.Seats.PortraitTapped += OnPlayerProfileClicked;
        // Connecting from the constructor could let session events arrive before their listeners
        // were attached.
        Started += gateway.ConnectToRelay;
    }

    public OnlineSession Session { get; }

    public TableChat Chat { get; }

    /// <summary>
    /// Makes a new PlayerInfo per call, so the points written by the tap handler do not reach the
    /// stored bot details.
    /// </summary>
    private static PlayerInfo ProfileOf(BotDetails bot) => new()
    {
        Name = bot.botName,
        Coins = bot.totalCoins,
        SinglePlayerGamesPlayed = bot.SinglePlayerGamesPlayed,
        SinglePlayerGamesWon = bot.SinglePlayerGamesWon,
        SinglePlayerWinStreak = bot.SinglePlayerWinStreak,
        MultiPlayerGamesPlayed = bot.MultiPlayerGamesPlayed,
        MultiPlayerGamesWon = bot.MultiPlayerGamesWon,
        MultiPlayerWinStreak = bot.MultiPlayerWinStreak,
    };

    // A person may share a name with a stored computer player, so only computer seats are looked up.
    private void OnPlayerProfileClicked(int index)
    {
        // An index with no seat gives null and the tap is ignored, for example index 3 with two
        // seats.
        if (Session.State.Seats.ElementAtOrDefault(index) is { } seat)
        {
            var shown = seat is Computer && bots.GetBotDetails(seat.Name) is { } bot ? ProfileOf(bot) : seat.PlayerInfo;
            // ProfileOf leaves the points out, so they come from the seat. When the seat's own
            // info is shown, this changes nothing.
            shown.PointsEarned = seat.PlayerInfo.PointsEarned;
            profile.Show(shown, ProfileType.BRIEF, seat.Sprite);
        }
    }
}
