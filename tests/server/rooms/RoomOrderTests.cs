/*
 * Checks that a room's events reach its members in one agreed order, through random delays, lost
 * links, restarts and changes of master. Events are compared as short texts: a number names the
 * member, and a star after it marks a call whose sender was master at that point in the order.
 * Someone who rejoins gets the past as History and later events in Seen, so the two together must
 * have neither gap nor overlap.
 */
using Dorvane.Protocol;

namespace Dorvane.Tests;

public class RoomOrderTests
{
    private readonly RoomWorld world = new();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void All_members_see_one_order_and_a_seed_repeats_it(int seed)
    {
        // Playing twice with one seed gives two separate worlds to compare.
        var table = PlayAtRandom(seed);
        var again = PlayAtRandom(seed);

        // All 120 moves are there, the user's own included, because each was sent with echo.
        Assert.Equal(120, table[0].Seen.Count(line => line.Contains("Move")));
        Assert.Contains("4 left", table[0].Seen);
        // The fourth user is left out because its link was killed on the way.
        Assert.All(table[1..3], user => Assert.Equal(table[0].Seen, user.Seen));
        Assert.Single(table[..3], user => user.Client.IsMasterClient);
        Assert.Equal(table[0].Seen, again[0].Seen);
        Assert.Equal(table[0].Client.UserId, again[0].Client.UserId);
    }

    [Fact]
    public void A_restarted_master_gets_the_whole_history_with_its_own_calls_and_then_the_live_ones()
    {
        var table = world.Table(2);
        table[0].Client.Call("Deal", ["a", "b"]);
        world.Run();
        table[0].Link.Cut();
        // The cut has not been noticed yet, so member 1 is still master and this call gets no
        // star. The restart then ends the old session, member 2 takes over, and "Turn" is starred.
        table[1].Client.Call("Bid", ["2"]);

        var back = world.Restart(table[0]);
        table[1].Client.Call("Turn", []);
        world.Run();
        world.Rejoin(back);
        table[1].Client.Call("Move", []);
        world.Run();

        Assert.Equal(["1* Deal(a,b)", "1 left", "2 is master", "1 entered"], table[1].Seen);
        Assert.Equal(["1* Deal(a,b)", "2 Bid(2)", "2* Turn()"], back.History.OfType<RemoteCall>().Select(RoomUser.Describe));
        // The sequence runs: two entries (0, 1), Deal (2), Bid (3), this departure (4), Turn (5)
        // and the return (6). That makes the seven steps checked below.
        Assert.Equal(new MemberLeft(4, Member: 1, IsInactive: true, Master: 2), back.History[4]);
        Assert.Equal(Enumerable.Range(0, 7), back.History.Select(step => step.Sequence));
        Assert.Equal(["2* Move()"], back.Seen);
        Assert.Equal((1, false), (back.Client.LocalMember!.Number, back.Client.IsMasterClient));
    }

    [Fact]
    public void A_master_stands_down_at_once_and_takes_the_role_back_if_its_heir_has_gone()
    {
        var table = world.Table(3);
        var master = table[0].Client;
        // Sent past the client by somebody who is not master. It must have no effect, so no "3 is
        // master" may show up in the first check.
        table[2].Link.Send(new RoomRequest.HandOver(3));
        // The heir is gone before the handover reaches the server, so the role has to fall back to
        // the sender.
        table[1].Link.Kill();
        master.SetMasterClient(master.Room!.Member(2)!);
        // Checked before time advances: the client gives up the role without waiting for the
        // server's answer.
        Assert.False(master.IsMasterClient);

        world.Run();
        Assert.Equal(["2 left", "1 is master"], table[0].Seen);

        master.Call("Before", []);
        master.SetMasterClient(master.Room!.Member(3)!);
        master.Call("After", []);
        world.Run();
        // The others saw no change of master while the handover failed. "After" has no star
        // because it follows the handover in the order, although all three requests were sent
        // together.
        Assert.Equal(["2 left", "1* Before()", "3 is master", "1 After()"], table[2].Seen);
    }

    [Fact]
    public void A_short_silence_loses_nothing_and_a_long_one_is_noticed_at_both_ends()
    {
        var table = world.Table(2);
        table[0].Link.Cut();
        table[0].Client.Call("Held", []);
        // Five seconds pass without either side giving up, and the held call arrives once the link
        // is restored. The cut of ten seconds below ends the session.
        world.Run(5);
        Assert.Empty(table[1].Seen);
        table[0].Link.Restore();
        world.Run();

        table[0].Link.Cut();
        world.Run(10);

        Assert.Equal(["1* Held()", "1 left", "2 is master"], table[1].Seen);
        Assert.Equal((DisconnectCause.LinkLost, false), (table[0].Cause, table[0].Client.InRoom));
    }

    [Fact]
    public void After_a_server_restart_the_user_id_holds_but_the_room_is_gone()
    {
        var user = world.Enter();
        world.Network.KillServer();
        world.Run();
        Assert.Equal(DisconnectCause.LinkLost, user.Cause);
        // Trying to connect while no server is running is reported in the same way as losing one.
        Assert.Equal(DisconnectCause.LinkLost, world.Connect().Cause);

        world.Network.StartServer();
        var back = world.Rejoin(world.Restart(user));

        // The new server knows no rooms, but the device still gets the user id it had before.
        Assert.Equal((user.Client.UserId, JoinError.NoSuchRoom), (back.Client.UserId, back.Refusal));
    }

    /// <summary>
    /// Plays 120 moves among four users, with handovers and one lost member, and returns the users
    /// for comparison. The seed feeds both the world and the choices made here, so a run can be
    /// repeated exactly.
    /// </summary>
    private static RoomUser[] PlayAtRandom(int seed)
    {
        var (world, random) = (new RoomWorld(seed), new Random(seed));
        var table = world.Table(4);
        // Set once everybody is seated. Delays of up to 400 ms against moves 50 ms apart let
        // messages from different senders overtake one another.
        world.Network.MaxDelay = TimeSpan.FromMilliseconds(400);
        for (var move = 0; move < 120; move++)
        {
            // Draws from the first three users only, so the fourth can be lost without taking a
            // move with it.
            var client = table[random.Next(3)].Client;
            client.Call("Move", [$"{move}"], echo: true);
            // Moves 0, 7, 14 and so on up to 119 try a handover. The sender is whoever was drawn,
            // so some attempts may come from a user who is not master.
            if (move % 7 == 0)
            {
                client.SetMasterClient(client.Room!.Members[random.Next(3)]);
            }

            if (move == 60)
            {
                table[3].Link.Kill();
            }

            world.Run(0.05);
        }

        // Longer than the greatest delay, so the last moves reach everybody before the lists are
        // compared.
        world.Run(2);
        return table;
    }
}
