/*
 * Sets a bare room link, with no game behind it, against real devices that host, join and pay.
 * Stranger opens such a link, with a member's login if one is given, and Ask sends a request, lets
 * the world run and collects the reply. The tests then look at the honest devices: whose table it
 * is, which terms hold, and whether coins are taken only where cards are dealt. Time passes only
 * through the world, so the real devices go on playing during each Ask.
 */
using Dorvane.Match;
using Dorvane.Protocol;
using Dorvane.Rules;
using Dorvane.State;

namespace Dorvane.Tests;

/// <summary>A modified game that speaks the room protocol as it likes, among real devices that only want to play.</summary>
public sealed class HostileRoomTests : IDisposable
{
    /// <summary>
    /// Read from the default settings, so the sums below follow the entry fee if it changes.
    /// </summary>
    private static readonly int Fee = new TableSettings().EntryFee;

    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Nobody_else_can_make_a_hosts_private_table_not_even_with_an_account_of_their_own()
    {
        var host = world.AddMember("Asha", coins: 5000, settings: new GameSettings { Table = new() { FriendsFee = 300 } });
        // Mallory's login is valid but belongs to another member, so a refusal shows that the
        // owner's own account is needed, not just any account.
        var stranger = Stranger(proving: world.AddMember("Mallory"));
        var hostId = host.Prefs.PlayerSocialID;
        var squat = new RoomOptions(2, new() { [RoomKeys.Bet] = 1_000_000, [RoomKeys.Gathering] = true }, [], 600_000, IsVisible: false);

        // The numbered names count too, because a host whose first name is taken moves on to "#2".
        foreach (var name in (string[])[hostId, $"{hostId}#2", $"{hostId}#3"])
        {
            Assert.Equal(JoinError.NotTheOwner, stranger.Ask(new RoomRequest.Join(name, squat)));
        }

        host.Hosting(seats: 4);
        // Asked again now that the room exists, since joining an open table is a different case
        // from creating one.
        Assert.Equal(JoinError.NotTheOwner, stranger.Ask(new RoomRequest.Join(hostId, squat)));
        var room = host.Session.Gateway.Room!;
        // The squatter's options would show here as 2 seats and a bet of 1,000,000.
        Assert.Equal((hostId, 4, 300, 300), (room.Name, (int)room.MaxPlayers, room.Properties.GetInt(RoomKeys.Bet), host.Match.Terms.Fee));
        Assert.Single(room.Members);
    }

    [Fact]
    public void A_host_whose_login_the_server_has_ended_is_told_to_log_in_again_rather_than_left_searching()
    {
        var host = world.AddMember("Asha");
        // Posted straight to the server instead of through the game's menu, so the device has to
        // find out for itself when it next tries to host.
        host.App.Server.Post(host.App.Social, SocialPaths.Logout, message: null, token: host.App.Social.Session!.AccessToken);
        host.Run(seconds: 0.5);

        host.Click("PlayWithFriendsButton");
        host.Click("FourFriendsButton");
        host.RunUntil(() => host.App.MessageBox.IsOpen && host.ShowsText("Log In Again"));
        Assert.False(host.IsSeated);
    }

    [Fact]
    public void A_host_on_a_second_machine_keeps_the_terms_they_chose_rather_than_those_of_their_first_table()
    {
        // The same member on two machines with different fees, which makes it plain whose terms a
        // table follows.
        var first = world.AddMember("Asha", settings: new GameSettings { Table = new() { FriendsFee = 300 } });
        var second = world.AddMember("Asha", settings: new GameSettings { Table = new() { FriendsFee = 100 } });
        first.Hosting(seats: 4);
        second.Hosting(seats: 2);

        var room = second.Session.Gateway.Room!;
        Assert.Equal((2, 100, 100), ((int)room.MaxPlayers, room.Properties.GetInt(RoomKeys.Bet), second.Match.Terms.Fee));
        // The first table is still open under the plain ID, so the second takes the next name
        // instead of joining it.
        Assert.Equal($"{first.Prefs.PlayerSocialID}#2", room.Name);
        Assert.Single(first.Session.Gateway.Room!.Members);
    }

    [Fact]
    public void A_member_who_rewrites_the_room_changes_nothing_and_a_challenged_friend_pays_the_tables_fee()
    {
        var host = world.AddMember("Asha", settings: new GameSettings { Table = new() { FriendsFee = 300 } });
        var friend = world.AddMember("Ravi");
        host.Hosting(seats: 4);
        var stranger = Stranger();
        // Joins without options, as an ordinary member of a room that exists, so that the rewrite
        // comes from inside.
        stranger.Ask(new RoomRequest.Join(host.Prefs.PlayerSocialID));
        stranger.Ask(new RoomRequest.SetRoom(Rewrite));
        var properties = host.Session.Gateway.Room!.Properties;
        // An accepted rewrite would give 999,999 here, and false for CanRejoin.
        Assert.Equal(300, properties.GetInt(RoomKeys.Bet));
        Assert.True(properties.GetBool(RoomKeys.CanRejoin) && properties.GetBool(RoomKeys.Gathering));

        host.Seat(friend);
        host.Click("FriendsPlayButton");
        host.RunUntil(() => host.IsAskedToBid && friend.IsAskedToBid);
        // The friend's own settings name no fee, so 1000 - 300 = 700 shows that the table's
        // untouched bet was charged.
        Assert.Equal((300, 700), (friend.Match.Terms.Fee, friend.Prefs.Coins));
    }

    [Fact]
    public void A_public_table_that_a_member_tries_to_hold_up_still_fills_and_deals()
    {
        var master = world.AddGuest().AtOnlineTable(seats: 4);
        var stranger = Stranger();
        var room = master.Session.Gateway.Room!.Name;
        stranger.Ask(new RoomRequest.Join(room));
        stranger.Ask(new RoomRequest.SetRoom(Rewrite));
        // Leaves for good, so the place is free again and only the attempted rewrite could still
        // hold the table up.
        stranger.Ask(new RoomRequest.Leave(StayInactive: false));

        var guest = world.AddGuest().AtOnlineTable(seats: 4);
        // A newcomer still finds the same room, so it has stayed open to the search.
        Assert.Equal(room, guest.Session.Gateway.Room!.Name);
        master.RunUntil(() => master.IsAskedToBid && guest.IsAskedToBid);
    }

    /// <summary>With a master that still answers, only its deal would tell that it plays.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_table_whose_master_never_deals_is_left_unpaid_for_one_that_does(bool claimsToGather)
    {
        var stranger = Stranger();
        // The terms of an ordinary public table, so that the search leads the guest into the
        // stranger's room.
        var terms = new PropertyTable { [RoomKeys.CanRejoin] = true, [RoomKeys.Bet] = Fee, [RoomKeys.NumberOfPlayers] = 4 };
        var options = new RoomOptions(4, terms.With(claimsToGather ? [new(RoomKeys.Gathering, true)] : []), [.. terms.Keys], 300_000);
        stranger.Ask(new RoomRequest.Join("PublicRoom1", options));

        var guest = world.AddGuest().AtOnlineTable(seats: 4);
        var coins = guest.Prefs.Coins;
        Assert.Equal("PublicRoom1", guest.Prefs.RoomName);
        // Each pulse shows a living master and lets five seconds pass. The guest has up to 30 × 5
        // = 150 seconds to give up, and the loop ends as soon as it has changed rooms.
        for (var pulses = 0; guest.Prefs.RoomName == "PublicRoom1" && pulses < 30; pulses++)
        {
            stranger.Ask(new RoomRequest.Pulse(), seconds: 5);
        }

        Assert.Equal(coins, guest.Prefs.Coins);
        guest.RunUntil(() => guest.IsAskedToBid, withinSeconds: 90);
        Assert.NotEqual("PublicRoom1", guest.Prefs.RoomName);
        // Any other person would be a Player with a different ID, so the rest of the table must be
        // computers and the stranger has not come along.
        Assert.True(guest.Match.Seats.All(seat => seat is not Player || seat.ID == guest.Prefs.PlayerID));
        // One fee in all: nothing for the table that never dealt, and the usual sum for the one
        // that did.
        Assert.Equal(coins - Fee, guest.Prefs.Coins);
    }

    /// <summary>
    /// Terms that would spoil a table if they were believed, with 8 KB of ballast as a further
    /// burden.
    /// </summary>
    private static PropertyTable Rewrite => new()
    {
        [RoomKeys.Gathering] = true,
        [RoomKeys.Bet] = 999_999,
        [RoomKeys.CanRejoin] = false,
        ["junk"] = new string('x', 8 * 1024),
    };

    private Modified Stranger(TestDevice? proving = null)
    {
        var stranger = new Modified(world, world.Network.AddDevice());
        // Without a device, or with one that is not logged in, the stranger simply proves nothing
        // and stays without an account.
        if (proving?.App.Social.Session is { } login)
        {
            stranger.Ask(new RoomRequest.Prove(login.AccessToken));
        }

        return stranger;
    }

    /// <summary>A game that sends whatever it likes.</summary>
    private sealed class Modified
    {
        private readonly TestWorld world;
        private readonly SimulatedLink link;

        public Modified(TestWorld world, SimulatedLink link)
        {
            (this.world, this.link) = (world, link);
            link.Open(userId: "");
        }

        /// <summary>Sends the request, listens for a while, and answers the code of a refused join, if that is what came.</summary>
        public short? Ask(RoomRequest request, double seconds = 0.5)
        {
            link.Send(request);
            world.Run(seconds);
            short? refusal = null;
            // Empties the queue so that no old notice is left for the next request. Other notices
            // do not wipe out a refusal, and the last refusal counts. Null means that none came,
            // not that the request succeeded.
            while (link.Poll() is { } notice)
            {
                refusal = notice is RoomNotice.JoinFailed failed ? failed.Code : refusal;
            }

            return refusal;
        }
    }
}
