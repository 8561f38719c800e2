/*
 * Sends forged, mistimed or malformed calls over a real device's room link and checks that the
 * receiving sessions drop them. The constructor seats two guests at one public table, and most
 * tests play on to the phase they need before handing a call to Dropped, which counts accepted
 * calls and compares the match summaries on both devices. The two forfeit tests bring their own
 * pair at a two-seat table and use Send directly, since Dropped watches only master and guest.
 */
using Dorvane.Match;
using Dorvane.Multiplayer;
using Dorvane.Protocol;
using Dorvane.Rules;
using Xunit.Sdk;

namespace Dorvane.Tests;

/// <summary>Each test sends calls that no honest device would, in a quiet moment, and finds the match unchanged.</summary>
public sealed class HostileCallTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly TestDevice master;
    private readonly TestDevice guest;

    /// <summary>
    /// The tuple is evaluated from left to right, so the first guest is at the table before the
    /// second looks for one. The tests rely on that order for who is master.
    /// </summary>
    public HostileCallTests() => (master, guest) = (world.AddGuest().AtOnlineTable(seats: 4), world.AddGuest().AtOnlineTable(seats: 4));

    private string MasterId => master.Prefs.PlayerID;

    private string GuestId => guest.Prefs.PlayerID;

    public void Dispose() => world.Dispose();

    [Fact]
    public void Only_the_master_seats_computer_players_and_nobody_is_dealt_to_before_the_table_is_full()
    {
        // Short enough that the table is still waiting for players, which the refused shuffle
        // below depends on.
        master.Run(seconds: 0.2);

        // A guest sends a well-formed computer first. The master then sends two whose IDs have the
        // wrong form, so neither the right sender nor the right ID is enough alone.
        Dropped(guest, new RoomCall.SeatComputer(new PlayerDataModel { playerlID = "Bot-1" }));
        Dropped(master, new RoomCall.SeatComputer(new PlayerDataModel { playerlID = "Guest-1" }));
        Dropped(master, new RoomCall.SeatComputer(new PlayerDataModel { playerlID = "Bot-1|" }));
        Dropped(master, master.Match.Dealing.Shuffle());
    }

    [Fact]
    public void A_bid_must_be_in_range_for_this_deal_and_for_a_seat_that_the_sender_speaks_for()
    {
        guest.RunUntil(() => guest.IsAskedToBid);
        var computer = guest.Match.Seats.OfType<Computer>().First().ID;

        // The tuples hold ID, tricks and round. They try another person's seat, a computer's seat
        // beside the guest's own, one seat twice, an unknown ID, tricks above and below the range,
        // and a later round. One bad bid must sink the whole call, including the good bid beside
        // it.
        Dropped(guest, Bid((MasterId, 3, 1)));
        Dropped(guest, Bid((GuestId, 3, 1), (computer, 3, 1)));
        Dropped(guest, Bid((GuestId, 3, 1), (GuestId, 4, 1)));
        Dropped(guest, Bid(("Nobody", 3, 1)));
        Dropped(guest, Bid((GuestId, 12, 1)));
        Dropped(guest, Bid((GuestId, -1, 1)));
        Dropped(guest, Bid((GuestId, 3, 2)));
        Dropped(master, new TableMove.GiveTurn(MasterId));

        static TableMove Bid(params (string Id, int Tricks, int Round)[] bids) =>
            new TableMove.Bid([.. bids.Select(bid => new BidDataModel(bid.Id, bid.Tricks, 0, bid.Round, "", 0))]);
    }

    [Fact]
    public void Play_takes_only_a_legal_card_from_the_seat_whose_turn_it_is_and_not_even_the_master_may_bend_it()
    {
        // Waits for a turn on which the guest holds a card that may not be played, since the test
        // needs one to throw.
        guest.PlayUntil(() => guest.IsAskedToPlay && Forbidden().Any());
        var (match, legal) = (guest.Match, guest.OfferedCards.First().Card!.UniqueNumber);
        var mastersCard = master.Match.Engine.Players[Seats.Own].ListOfCards[0].UniqueNumber;

        // The master tries the guest's card and then its own, both out of turn. The guest tries a
        // card from the master's hand, a forbidden one of its own, and a number that no card has.
        Dropped(master, new TableMove.Throw(legal));
        Dropped(master, new TableMove.Throw(mastersCard));
        Dropped(guest, new TableMove.Throw(mastersCard));
        Dropped(guest, new TableMove.Throw(Forbidden().First().UniqueNumber));
        Dropped(guest, new TableMove.Throw(int.MinValue));
        // The master is tried as well as the guest, because being master does not make a move due.
        foreach (var sender in world.Devices)
        {
            Dropped(sender, new TableMove.GiveTurn(MasterId));
            Dropped(sender, new TableMove.TakeTrick(MasterId, 1));
            Dropped(sender, new TableMove.CompleteRound());
            Dropped(sender, sender.Match.Dealing.Shuffle());
            Dropped(sender, sender.Match.Standings.ByPoints());
            Dropped(sender, new RoomCall.CardsStatus(sender.Match.Dealing.Shuffle().Hands, RoomCall.CardsStatus.Everybody));
            Dropped(sender, new RoomCall.CollectCards(GuestId));
            Dropped(sender, new RoomCall.SeatComputer(new PlayerDataModel { playerlID = "Bot-1" }));
        }

        Dropped(guest, new RoomCall.Background(MasterId, IsPause: true));
        Dropped(guest, new RoomCall.Chat(MasterId, "I give up"));
        // The counter-check: the legal card from the right seat must get through, so Dropped's own
        // assertion has to fail. Without it, a link that delivered nothing would pass the lines
        // above.
        Assert.Throws<TrueException>(() => Dropped(guest, new TableMove.Throw(legal)));
        Assert.Equal(legal, match.Engine.GameStatus.DictOfCardsOnTable[Seats.Own].UniqueNumber);

        // Worked out anew at each call, so it follows the guest's hand and the trick while
        // PlayUntil keeps asking.
        IEnumerable<ICard> Forbidden() =>
            guest.Match.Engine.CurrentPlayer.ListOfCards.Except(guest.Match.Engine.LegalCards(guest.Match.Engine.CurrentPlayer));
    }

    [Fact]
    public void What_is_the_masters_to_send_is_dropped_from_anyone_else_even_when_it_is_due()
    {
        // Stops when taking the trick is exactly the move that is due, so only the sender can be
        // the reason for dropping it.
        guest.PlayUntil(() => guest.Match is { Phase: MatchPhase.Playing, Tricks.Due: TableMove.TakeTrick });
        Dropped(guest, guest.Match.Tricks.Due!);

        guest.PlayUntil(() => guest.Match.Phase == MatchPhase.Scored);
        var deal = guest.Match.Dealing.Shuffle();
        Dropped(guest, deal);
        // A new deal is due and comes from the master, but gives every seat the cards of the first
        // hand, so here the content is the reason.
        Dropped(master, new TableMove.Deal([.. deal.Hands.Select(hand => hand with { Cards = deal.Hands[0].Cards })]));
    }

    [Fact]
    public void Arguments_that_do_not_decode_are_dropped_live_and_in_a_replay()
    {
        guest.PlayUntil(() => guest.IsAskedToPlay);
        // These survive the outer encoding and fail only when read as numbers or JSON. The first
        // two entries of junk already fail at the encoding.
        string[] payloads = ["", "7|x|", "null", "[null]", "[{}]", """{"playerInfo":null}"""];
        string[] junk = ["", "not base 64", .. payloads.Select(NetworkData.SerializeToString)];
        // Names are taken by reflection, so a call added to RemoteCalls is covered without a
        // change here.
        var names = typeof(RemoteCalls).GetFields().Select(name => name.Name).Append("NoSuchCall").ToList();

        foreach (var argument in junk)
        {
            foreach (var count in (int[])[1, 2, 3, 5])
            {
                Dropped(master, "junk", [.. names.Select(name => (name, Enumerable.Repeat(argument, count).ToArray()))]);
            }
        }

        // After the restart the guest rebuilds the match from the room, junk included, and must
        // arrive at the same state as the master.
        guest.Restart();
        guest.RunUntil(() => guest.IsSeated);
        guest.Run(seconds: 0.2);
        Assert.Equal(master.Match.Summary(), guest.Match.Summary());
    }

    [Fact]
    public void At_two_seats_nobody_wins_by_saying_so_and_a_forfeit_pays_the_prize_of_the_room()
    {
        var (winner, loser) = (world.AddGuest().AtOnlineTable(seats: 2), world.AddGuest().AtOnlineTable(seats: 2));
        loser.PlayUntil(() => loser.IsAskedToPlay);

        // Each side claims the win for itself, and neither claim may end the match.
        Send(loser, RemoteCalls.Encode(new RoomCall.Move(loser.Match.Standings.ByForfeit(isSelfWinner: true))));
        Send(winner, RemoteCalls.Encode(new RoomCall.Move(winner.Match.Standings.ByForfeit(isSelfWinner: true))));
        world.Run(seconds: 0.3);
        Assert.False(winner.SeesResults || loser.SeesResults);

        var forfeit = loser.Match.Standings.ByForfeit(isSelfWinner: false);
        // The concession is real but its amount is forged. The winner's coins must rise to 1100,
        // so the prize cannot come from the message.
        forfeit.Places[0].winCoins = -1_000_000;
        Send(loser, RemoteCalls.Encode(new RoomCall.Move(forfeit)));
        winner.RunUntil(() => winner.SeesResults, withinSeconds: 1);
        Assert.Equal(1100, winner.Prefs.Coins);
    }

    [Fact]
    public void An_opponent_who_is_kept_waiting_cannot_be_dropped_and_one_who_has_just_gone_has_not_lost_yet()
    {
        var (cheat, victim) = (world.AddGuest().AtOnlineTable(seats: 2), world.AddGuest().AtOnlineTable(seats: 2));
        cheat.PlayUntil(() => cheat.IsAskedToPlay);
        var victimsNumber = victim.Session.Gateway.LocalMember!.Number;
        // Fails the test at whatever moment the victim's session is lost.
        victim.Session.Lost += () => Assert.Fail("Dropped");

        // The cheat's own timers stand still, so its turn lasts until the room would believe in a long silence.
        cheat.Stage.Clock.TimeScale = 0;
        world.Run(seconds: 33);
        cheat.Machine.Rooms.Send(new RoomRequest.Drop(victimsNumber));
        world.Run(seconds: 0.3);

        victim.Stage.SetBackground(true);
        // One second short of the shortest wait, so the claim that the absent opponent has
        // forfeited comes too early.
        world.Run(seconds: MatchTerms.ShortestOpponentWait - 1);
        Send(cheat, RemoteCalls.Encode(new RoomCall.Move(cheat.Match.Standings.ByForfeit(isSelfWinner: true))));
        world.Run(seconds: 0.3);
        Assert.True(cheat.Match.IsUnderWay && victim.Match.IsUnderWay);
    }

    /// <summary>
    /// Goes straight to the room link, past the sender's own session, as a modified game would.
    /// </summary>
    private static void Send(TestDevice sender, (string Name, string[] Arguments) call) =>
        sender.Machine.Rooms.Send(new RoomRequest.Call(call.Name, call.Arguments, Echo: true));

    private void Dropped(TestDevice sender, TableMove move) => Dropped(sender, new RoomCall.Move(move));

    private void Dropped(TestDevice sender, RoomCall call) => Dropped(sender, call.ToString(), RemoteCalls.Encode(call));

    /// <summary>
    /// The first pause lets calls under way arrive before the summary is taken and counting begins.
    /// Any call accepted afterwards counts, even an honest one, so the match must be waiting for a
    /// player. The handlers stay attached, but each run has its own counter, so older ones do not
    /// disturb it.
    /// </summary>
    private void Dropped(TestDevice sender, string what, params (string Name, string[] Arguments)[] calls)
    {
        world.Run(seconds: 0.15);
        var (before, accepted) = (master.Match.Summary(), 0);
        Array.ForEach([master, guest], device => device.Session.Called += _ => accepted++);

        Array.ForEach(calls, call => Send(sender, call));
        world.Run(seconds: 0.15);

        Assert.True(accepted == 0 && before == master.Match.Summary() && before == guest.Match.Summary(), $"Accepted: {what}");
    }
}
