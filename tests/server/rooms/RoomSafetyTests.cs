/*
 * Checks that the server enforces its own rules whatever a client sends: who may act in a room,
 * which requests are valid, who may change which property, and how much traffic, how many rooms
 * and how many connections it accepts. Where the normal client would not produce a request, a test
 * sends it directly through the user's Link. Most tests look at two sides, the reason the sender
 * was given and what the other members saw, because an offence may cost its sender the connection
 * but must not disturb the room. The last test exercises the server's Outbox alone.
 */
using System.Text;
using Dorvane.Protocol;
using Dorvane.Server;
using static Dorvane.Tests.RoomWorld;

namespace Dorvane.Tests;

public class RoomSafetyTests
{
    private readonly RoomWorld world = new();

    [Fact]
    public void A_user_id_seen_in_the_room_is_useless_on_another_device()
    {
        var table = world.Table(2);
        // Members can read each other's user ids, so an id alone must not prove who somebody is.
        var seen = table[1].Client.Room!.Members[0].UserId;

        var thief = world.Connect(userId: seen);
        // Claiming the id while its owner is connected does not push the owner out. The link is
        // killed next so that the place is vacant, and the claim must fail even then.
        Assert.True(table[0].Client.IsMasterClient);
        table[0].Link.Kill();

        Assert.NotEqual(seen, thief.Client.UserId);
        Assert.Equal(JoinError.NotAMember, world.Rejoin(thief).Refusal);
    }

    [Fact]
    public void A_member_can_be_dropped_only_after_a_long_silence_and_keeps_its_place()
    {
        var table = world.Table(2);
        world.Run(seconds: 20);
        // Breaks the silence. The first request to close then comes 40 seconds after the start but
        // only 20 after this call, which is too soon.
        table[0].Client.Call("Move", []);
        world.Run(seconds: 20);
        table[1].Client.CloseConnection(1);
        // No member has this number; the request must simply have no effect.
        table[1].Client.CloseConnection(99);
        // Brings the silence to 35 seconds. The member is still in the room, so the earlier
        // request was not kept for later, and only a new one drops it.
        world.Run(seconds: 15);
        Assert.True(table[0].Client.InRoom);

        table[1].Client.CloseConnection(1);
        world.Run();

        Assert.Equal(DisconnectCause.Unresponsive, table[0].Cause);
        // The dropped member still heads the list as inactive, so it can come back, and the role
        // of master has passed on.
        Assert.True(table[1].Client is { IsMasterClient: true, Room.Members: [{ IsInactive: true }, _] });
    }

    [Fact]
    public void Only_members_send_to_a_room()
    {
        var table = world.Table(2);
        table[1].Client.LeaveRoom();
        // Goes through the link because the sender has already left. Its connection is still open,
        // so the server must check membership itself.
        table[1].Link.Send(new RoomRequest.Call("Move", [], Echo: false));
        world.Run();

        Assert.Equal(["2 left"], table[0].Seen);
    }

    /// <summary>
    /// The cases run from frames that are no request at all, through missing, null, malformed or
    /// oversized parts, to sound requests at the wrong time: a second join and a second hello.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"$type":"welcome","UserId":"x"}""")]
    [InlineData("""{"$type":"call","Name":"Move","Echo":false}""")]
    [InlineData("""{"$type":"call","Name":null,"Arguments":[],"Echo":false}""")]
    [InlineData("""{"$type":"call","Name":"Move","Arguments":[null],"Echo":false}""")]
    [InlineData("""{"$type":"call","Name":"\ud800","Arguments":[],"Echo":false}""")]
    [InlineData("""{"$type":"call","Name":"Move","Arguments":["LONG"],"Echo":false}""")]
    [InlineData("""{"$type":"room","Changes":{"BET":null}}""")]
    [InlineData("""{"$type":"join","Name":"a second room"}""")]
    [InlineData("""{"$type":"hello","DeviceSecret":"0123456789012345678901234567890123456789","UserId":""}""")]
    public void A_bad_request_ends_only_its_senders_connection(string request)
    {
        var table = world.Table(2);
        // LONG is filled in here because an attribute takes only constants. The text alone is as
        // long as a whole request may be, so the frame exceeds the limit.
        table[1].Link.SendFrame(Encoding.UTF8.GetBytes(request.Replace("LONG", new string('x', RoomLink.MaxRequestBytes))));
        world.Run();

        Assert.Equal(DisconnectCause.InvalidMessage, table[1].Cause);
        Assert.Equal(["2 left"], table[0].Seen);
    }

    /// <summary>
    /// Gathering may be ended by the master, by the returned maker, or by a member once the table
    /// is full. Other properties are for the master alone, and even the master cannot change the
    /// number of players, set an unacceptable bet, or give Gathering a value that is not a change
    /// to false.
    /// </summary>
    [Theory]
    [InlineData("member", RoomKeys.Gathering, false, false)]
    [InlineData("member of a full table", RoomKeys.Gathering, false, true)]
    [InlineData("maker, no longer master", RoomKeys.Gathering, false, true)]
    [InlineData("maker, no longer master", RoomKeys.CanRejoin, false, false)]
    [InlineData("member", RoomKeys.CanRejoin, false, false)]
    [InlineData("member", RoomKeys.Bet, 100, false)]
    [InlineData("member", "NumberOfActualPlayers", 3, false)]
    [InlineData("master", RoomKeys.CanRejoin, false, true)]
    [InlineData("master", "NumberOfActualPlayers", 3, true)]
    [InlineData("master", RoomKeys.Bet, 100, true)]
    [InlineData("master", RoomKeys.Bet, 999_999, false)]
    [InlineData("master", RoomKeys.NumberOfPlayers, 2, false)]
    [InlineData("master", RoomKeys.Gathering, true, false)]
    [InlineData("master", RoomKeys.Gathering, "false", false)]
    public void Only_the_master_runs_a_room_and_nobody_changes_its_terms(string sender, string key, object value, bool isApplied)
    {
        // The terms name four players and three are seated, so one more entry makes the table
        // full.
        var terms = Stake(100).With([new(RoomKeys.NumberOfPlayers, 4), new(RoomKeys.Gathering, true)]);
        var table = new[] { world.Enter(options: Options() with { Properties = terms }), world.Enter(), world.Enter() };
        // Attributes cannot hold a PropertyValue, so the plain value is converted here with its
        // type kept. That is how the text "false" stays different from the boolean.
        var change = value switch { bool flag => new PropertyValue(Boolean: flag), int number => number, _ => (string)value };
        if (sender == "member of a full table")
        {
            world.Enter();
        }
        else if (sender.StartsWith("maker", StringComparison.Ordinal))
        {
            // A restart costs the maker the role of master, but rejoining gives it back its own
            // place.
            table[0] = world.Rejoin(world.Restart(table[0]));
            Assert.False(table[0].Client.IsMasterClient);
        }

        table[sender is "member" or "member of a full table" ? 1 : 0].Client.SetRoomProperties(new() { [key] = change });
        world.Run();

        // The third member never sends the change, so it sees the key only if the server passed
        // the change on. A refused change must also leave the value at its original term, or
        // absent if there was none.
        Assert.Equal(isApplied, table[2].Seen.Contains(key));
        Assert.Equal(isApplied ? change : terms.GetValueOrDefault(key), table[2].Client.Room!.Properties.GetValueOrDefault(key));
    }

    [Fact]
    public void Steady_traffic_passes_while_a_flood_and_ever_more_properties_are_cut_off()
    {
        var table = world.Table(3);
        // Twenty calls a second for twenty seconds must pass. The third user sends at the same
        // pace but adds a new key each time, so it fails by the size of its properties and not by
        // its rate.
        for (var index = 0; index < 400; index++)
        {
            table[0].Client.Call("Steady", []);
            table[2].Client.SetPlayer("", new() { [$"key {index}"] = index });
            world.Run(0.05);
        }

        // No time passes between these calls, so all 400 count as one burst.
        for (var index = 0; index < 400; index++)
        {
            table[1].Client.Call("Flood", []);
        }

        world.Run();
        Assert.Equal([null, DisconnectCause.TooManyMessages, DisconnectCause.InvalidMessage], table.Select(user => user.Cause));
    }

    [Fact]
    public void A_full_server_refuses_further_rooms_and_connections()
    {
        // The maker of "one" and the user refused "two" take both connections. Being refused a
        // room does not end a connection, so the third user finds the server full.
        var small = new RoomWorld(limits: new RoomLimits { MaxRooms = 1, MaxConnections = 2 });
        small.Enter("one");

        Assert.Equal(JoinError.TooManyRooms, small.Enter("two").Refusal);
        Assert.Equal(DisconnectCause.ServerFull, small.Connect().Cause);
    }

    [Fact]
    public async Task A_reader_that_falls_too_far_behind_is_cut_off_without_a_gap()
    {
        var aborts = 0;
        var outbox = new Outbox(maxBytes: 10, () => aborts++);
        await using var reader = outbox.ReadAllAsync().GetAsyncEnumerator();
        outbox.Send(new byte[8]);
        await reader.MoveNextAsync();

        // The first 8 bytes have been read and no longer count. Then 7 fits, 6 would make 13 and
        // exceeds the limit of 10, and the final 1 would fit again but must be dropped too, or the
        // reader would get a stream with a hole in it.
        Array.ForEach([7, 6, 1], size => outbox.Send(new byte[size]));

        Assert.True(await reader.MoveNextAsync());
        Assert.Equal((7, 1), (reader.Current.Length, aborts));
        // The reader still gets what was accepted before the overflow, and then the stream ends.
        Assert.False(await reader.MoveNextAsync());
    }
}
