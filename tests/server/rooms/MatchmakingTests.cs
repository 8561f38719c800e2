/*
 * Checks how users find, enter, leave and regain rooms, and how long a room or a place in it
 * outlives a lost member. Users act through their clients, Run advances simulated time so that
 * requests and timeouts take effect, and the results are read from the user's Refusal, its
 * Client.Room or the events it has Seen. Some refusals are compared with literal numbers, so these
 * tests fail if the code sent to the game changes, even where a named constant changes with it.
 */
using Dorvane.Protocol;
using static Dorvane.Tests.RoomWorld;

namespace Dorvane.Tests;

public class MatchmakingTests
{
    private readonly RoomWorld world = new();

    [Fact]
    public void A_random_join_fills_the_oldest_matching_room_before_the_next()
    {
        // The first seven rooms each miss the search for one reason: stake, size, visibility, a
        // bet that is not listed, a started game, a closed room, or a lone member whose link is
        // gone. They are older than "first", so a filter that let one through would send the first
        // seeker there.
        world.Enter("dearer", Options(2, bet: 500));
        world.Enter("larger", Options(4));
        world.Enter("private", Options(2) with { IsVisible = false });
        world.Enter("unlisted bet", Options(2) with { LobbyProperties = ["CAN_REJOIN"] });
        world.Enter("started", Options(2)).Client.SetRoomProperties(new() { ["CAN_REJOIN"] = false });
        world.Enter("closed", Options(2)).Client.SetRoomOpen(false);
        world.Enter("waiting for its member", Options(2)).Link.Cut(noticed: true);
        world.Enter("first", Options(2));
        world.Enter("second", Options(2));

        var seekers = Enumerable.Range(0, 3).Select(_ => world.Connect()).ToList();
        // Seekers go one at a time. Each matching room has one free seat, so the first seeker
        // fills "first", the second fills "second" and the third finds nothing.
        foreach (var seeker in seekers)
        {
            seeker.Client.JoinRandomRoom(Stake(100), 2);
            world.Run();
        }

        Assert.Equal(["first", "second", null], seekers.Select(seeker => seeker.Client.Room?.Name));
        Assert.Equal(JoinError.NoMatch, seekers[2].Refusal);
        // The list is wider than the search: it also shows rooms of another stake or size and
        // those already started, but not the private, closed or waiting ones. It keeps the order
        // in which the rooms were made.
        Assert.Equal(["dearer", "larger", "unlisted bet", "started", "first", "second"], seekers[0].Listed.Select(room => room.Name));
    }

    [Fact]
    public void A_friend_joins_a_private_room_by_name_and_sees_typed_properties()
    {
        var host = world.Connect();
        // Mixes types and awkward text on purpose: a key with a trailing space, a byte, a boolean
        // and a Hindi name must all arrive unchanged.
        var published = new PropertyTable { ["Won "] = 0, ["LoginAS"] = (byte)2, ["Friends"] = false, ["Name"] = "मीरा" };
        host.Client.SetPlayer("Mira", published);
        world.Enter(options: Options(2, bet: 500) with { IsVisible = false }, user: host);

        var friend = world.Connect();
        friend.Client.JoinRoom("no such room");
        world.Run();
        Assert.Equal((short)32758, friend.Refusal);

        friend.Client.JoinRoom(RoomName);
        world.Run();
        // Sends one key only. The comparison below expects the other three to keep their values.
        host.Client.SetPlayer("Mira", new() { ["Won "] = 1 });
        world.Run();

        var room = friend.Client.Room!;
        Assert.Equal((2, 500, "Mira"), (room.MaxPlayers, room.Properties.GetInt("BET"), room.Members[0].Nickname));
        Assert.Equal(published.With([new("Won ", 1)]), room.Members[0].Properties);
        // LoginAS was published as a byte, so reading it as an int gives the fallback instead of a
        // converted 2.
        Assert.Equal(-1, room.Members[0].Properties.GetInt("LoginAS", -1));
        Assert.Equal(JoinError.RoomFull, world.Enter().Refusal);
    }

    [Fact]
    public void An_inactive_member_keeps_its_place_until_its_time_is_up()
    {
        var table = world.Table(2);
        var leaver = table[1];
        leaver.Client.LeaveRoom();
        world.Run();
        // A member whose place is being kept cannot enter as somebody new; it has to rejoin.
        Assert.Equal((short)32749, world.Enter(user: leaver).Refusal);

        // The place is still held after 297 seconds and gone four seconds later, which puts the
        // limit at about five minutes.
        world.Run(297);
        Assert.True(table[0].Client.Room!.Member(2)!.IsInactive);

        world.Run(4);
        Assert.Single(table[0].Client.Room!.Members);
        // The departure was reported when the member left, so the end of its waiting time adds no
        // second event.
        Assert.Equal(["2 left"], table[0].Seen);
        Assert.Equal((short)32748, world.Rejoin(leaver).Refusal);
    }

    [Fact]
    public void A_place_given_up_is_free_at_once_and_a_room_that_all_have_left_is_gone()
    {
        var host = world.Enter(options: Options(2));
        world.Enter().Client.LeaveRoom(stayInactive: false);
        var next = world.Enter();
        // The newcomer takes the freed seat but gets number 3: number 2 is not handed out again.
        Assert.Equal([1, 3], next.Client.Room!.Members.Select(member => member.Number));

        // Both leave with their places kept, yet a room without an active member does not wait for
        // them.
        host.Client.LeaveRoom();
        next.Client.LeaveRoom();
        next.Client.Disconnect();
        world.Run();
        Assert.Equal((short)32758, world.Rejoin(host).Refusal);
        Assert.Equal(DisconnectCause.ClientRequest, next.Cause);
    }

    [Fact]
    public void A_room_waits_for_a_lone_member_who_lost_the_link_but_not_for_ever()
    {
        var alone = world.Enter();
        alone.Link.Cut();
        world.Run(60);
        // While it waits, the room is held for its member alone, and a newcomer is turned away.
        Assert.Equal(JoinError.RoomClosed, world.Enter().Refusal);

        alone = world.Rejoin(world.Restart(alone));
        Assert.True(alone.Client.IsMasterClient);

        alone.Link.Kill();
        // The room has to go without any further request; the passing of time alone removes it.
        world.Run(302);
        Assert.Equal(0, world.Network.Server!.RoomCount);
    }

    [Fact]
    public void A_host_whose_game_died_can_open_a_fresh_room_of_the_same_name()
    {
        var host = world.Enter();
        host.Client.Call("Old", []);
        world.Run();
        host.Link.Kill();

        // The game comes back without its old user id, so it cannot claim its former place. It
        // must still be let in, and a history holding only its own entry shows that the "Old" call
        // was not carried over.
        var again = world.Enter(user: world.Restart(host, keepUserId: false));

        Assert.IsType<MemberEntered>(Assert.Single(again.History));
    }
}
