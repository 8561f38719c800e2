/*
 * Drives a simulated server with clients that break its limits, and checks both what happens to
 * the offender and what the other users keep. Each test seats users through a RoomWorld, sends
 * requests, advances simulated time with Run, and then reads what each user was told. A null Cause
 * means the connection still stands, and a null Refusal means the last join was accepted. Tests of
 * one limit build their own world with that limit lowered, so that a few requests reach it; the
 * others use the shared field.
 */
using System.Net;
using Dorvane.Protocol;
using Dorvane.Server;

namespace Dorvane.Tests;

/// <summary>One modified game, speaking the protocol but not playing, must not cost anybody else their match or their way in.</summary>
public class HostileClientTests
{
    /// <summary>
    /// Stays 200 bytes under the largest request, which leaves room for the name and the rest of
    /// the message around it. A flood of these is therefore judged by its volume and not refused
    /// for the size of one request.
    /// </summary>
    private static readonly string Chunk = new('x', RoomLink.MaxRequestBytes - 200);

    private readonly RoomWorld world = new();

    /// <summary>
    /// Relies on calls being described with brackets, as in "1* Move()", while events such as "2
    /// left" have none.
    /// </summary>
    private static bool IsCall(string seen) => seen.Contains('(');

    [Fact]
    public void A_member_who_floods_the_history_is_cut_off_and_the_match_stays_whole_for_whoever_comes_back()
    {
        var table = world.Table(3);
        // Sixty steps of five calls make 300 large calls in three simulated seconds. The loop goes
        // on after the sender has been cut off.
        for (var step = 0; step < 60; step++)
        {
            Enumerable.Range(0, 5).ToList().ForEach(_ => table[1].Client.Call("Flood", [Chunk]));
            world.Run(0.05);
        }

        table[0].Client.Call("Move", []);
        world.Run();
        Assert.Equal([null, DisconnectCause.TooManyMessages, null], table.Select(user => user.Cause));
        // Of the 300 calls, at least 10 must have been passed on and at most 100, so the cut comes
        // well before the flood ends.
        Assert.InRange(table[2].Seen.Count(IsCall), 10, 100);
        Assert.Equal("1* Move()", table[2].Seen[^1]);

        // Entries and departures are filtered out because the history below is reduced to its
        // calls as well; the two lists must then agree in order and content.
        var seen = table[2].Seen.Where(IsCall).ToList();
        var back = world.Rejoin(world.Restart(table[2]));
        Assert.Equal(seen, back.History.OfType<RemoteCall>().Select(RoomUser.Describe));
        Assert.True(world.Enter().Client.InRoom);
    }

    [Fact]
    public void Members_who_come_flood_and_go_for_good_cannot_use_up_the_share_of_those_who_stay()
    {
        // The room may keep 65,536 bytes. A churner's 13 calls carry 13,000 characters, so five
        // rounds come to 65,000 before any overhead, and the ten rounds allowed below are enough
        // to meet the limit.
        var small = new RoomWorld(limits: new RoomLimits { HistoryBytesPerRoom = 64 << 10 });
        var table = small.Table(2);
        var (chunk, refusal) = (new string('x', 1000), default(short?));
        for (var round = 0; round < 10 && refusal is null; round++)
        {
            var churner = small.Enter();
            refusal = churner.Refusal;
            Enumerable.Range(0, 13).ToList().ForEach(_ => churner.Client.Call("Flood", [chunk]));
            small.Run();
            // Giving the place up for good keeps departed churners from filling the seats, so what
            // builds up over the rounds is their history.
            churner.Client.LeaveRoom(stayInactive: false);
            small.Run();
        }

        // Sent after newcomers are already being refused: a member who stayed must still get all
        // 13 calls through.
        Enumerable.Range(0, 13).ToList().ForEach(_ => table[0].Client.Call("Move", [chunk]));
        small.Run();
        Assert.Equal(JoinError.RoomFull, refusal);
        Assert.Equal((null, 13), (table[0].Cause, table[1].Seen.Count(seen => seen.StartsWith("1* Move", StringComparison.Ordinal))));
    }

    [Fact]
    public void Rooms_that_use_up_the_servers_budget_keep_new_rooms_out_but_never_take_a_live_matchs_history()
    {
        // The total of 96 KiB is exactly three matches of 32 KiB. The table and rooms "a" and "b"
        // take up all three, so "c" is refused before anybody has sent a call.
        var small = new RoomWorld(limits: new RoomLimits { HistoryBytesPerMatch = 32 << 10, HistoryBytesInAll = 96 << 10 });
        var table = small.Table(2);
        var hoarders = new[] { small.Enter("a"), small.Enter("b") };
        Assert.Equal(JoinError.TooManyRooms, small.Enter("c").Refusal);

        Enumerable.Range(0, 4).ToList().ForEach(_ => hoarders[0].Client.Call("Flood", [Chunk]));
        // Some 25,000 characters fit within the 32 KiB of one match, so the table must lose none
        // of them while a hoarder overruns its own share.
        Enumerable.Range(0, 25).ToList().ForEach(index => table[0].Client.Call("Move", [$"{index}", new string('x', 1000)]));
        small.Run();

        Assert.Equal(DisconnectCause.TooManyMessages, hoarders[0].Cause);
        Assert.Equal((null, 25), (table[0].Cause, table[1].Seen.Count(IsCall)));
        var back = small.Rejoin(small.Restart(table[1]));
        Assert.Equal((null, 25), (back.Refusal, back.History.OfType<RemoteCall>().Count()));
    }

    [Fact]
    public void One_address_holds_only_so_many_sessions_and_an_ipv6_network_counts_as_one_address()
    {
        var small = new RoomWorld(limits: new RoomLimits { SessionsPerAddress = 2 });
        // Adds a new device for each session, so the only thing the sessions share is the address.
        RoomUser From(string address) => small.Connect(small.Network.AddDevice(IPAddress.Parse(address)));

        // The middle address is the IPv6-mapped form of the same IPv4 address. It uses up the
        // second of two sessions, and the third is refused.
        var home = new[] { From("127.0.0.7"), From("::ffff:127.0.0.7"), From("127.0.0.7") };
        // The first three share their leading 64 bits, 2001:db8:1:2, and count together, so the
        // third is refused. The last differs in the fourth group and starts a count of its own.
        var mobile = new[] { From("2001:db8:1:2::1"), From("2001:db8:1:2::abcd"), From("2001:db8:1:2:ffff::1"), From("2001:db8:1:3::1") };
        Assert.Equal([null, null, DisconnectCause.ServerFull], home.Select(user => user.Cause));
        Assert.Equal([null, null, DisconnectCause.ServerFull, null], mobile.Select(user => user.Cause));

        home[0].Client.Disconnect();
        small.Run();
        Assert.Null(From("127.0.0.7").Cause);
    }

    [Fact]
    public void One_address_makes_only_so_many_rooms_and_a_room_that_nobody_can_come_back_to_is_gone()
    {
        var small = new RoomWorld(limits: new RoomLimits { RoomsPerAddress = 2 });
        var home = IPAddress.Parse("127.0.0.7");
        RoomUser Make(string room) => small.Enter(room, user: small.Connect(small.Network.AddDevice(home)));
        var makers = new[] { Make("one"), Make("two"), Make("three") };
        Assert.Equal([null, null, JoinError.TooManyRooms], makers.Select(user => user.Refusal));
        Assert.Null(small.Enter("elsewhere").Refusal);

        // Its game restarts in time to go back, but it sits down elsewhere, and a device returns to one room at most.
        small.Enter("elsewhere", user: small.Restart(makers[0]));
        // The third maker was refused before and now succeeds, because room "one" no longer counts
        // against its address.
        Assert.Null(small.Enter("three", user: makers[2]).Refusal);
        // The three are "two", "elsewhere" and "three".
        Assert.Equal(3, small.Network.Server!.RoomCount);
    }

    [Fact]
    public void A_connection_that_does_not_say_hello_within_seconds_is_ended()
    {
        var (silent, slow) = (world.Network.AddDevice(), world.Network.AddDevice());
        silent.OpenSilently();
        slow.OpenSilently();
        world.Run(4);
        // The hello comes after four seconds and is still accepted, while the silent connection is
        // ended by the eighth. The deadline therefore lies between the two.
        slow.Send(new RoomRequest.Hello(new string('s', 64), ""));
        world.Run(4);

        Assert.IsType<RoomNotice.Disconnected>(silent.Poll());
        Assert.IsType<RoomNotice.Welcome>(slow.Poll());
        // Nothing may follow the welcome: once the hello has arrived, the deadline no longer
        // applies to this connection.
        Assert.Null(slow.Poll());
    }
}
