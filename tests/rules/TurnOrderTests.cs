/*
 * Checks whose turn comes next and when a trick or a deal is over, especially online, where seats
 * leave and return. The engine's SwitchTurn moves the turn, CheckTurn closes a trick and
 * IsGameOver closes a deal. Absence is set through Away, and seats that came back during the trick
 * are passed as a list of ids.
 */
using Dorvane.Rules;

namespace Dorvane.Tests;

public class TurnOrderTests
{
    [Theory]
    [InlineData("", "", "2C 3C 4C 5C", "...!")] // the last trick: hands empty as it goes
    [InlineData("1", "", "2C 4C 5C", "..!")]
    [InlineData("", "3", "2C 3C 4C", "..!")] // a player who has just come back is not waited for
    [InlineData("", "1", "2C 3C 4C 5C", "...!")] // and one who does play takes nobody else's place
    [InlineData("12", "3", "2C 5C", ".!")]
    [InlineData("123", "", "2C", "!")]
    public void An_online_trick_ends_with_the_last_seat_that_has_to_play(string away, string returned, string cards, string course)
    {
        var table = TrickTable.Tarnwick("2C", "3C", "4C", "5C").Away(away);
        // An empty string becomes a list with one empty id, which matches no seat.
        Assert.Equal(course, table.Play(cards, online: true, returned));
    }

    [Fact]
    public void A_player_who_leaves_after_playing_does_not_cut_the_trick_short()
    {
        var table = TrickTable.Tarnwick("2C 2H", "3C 3H", "4C 4H", "5C 5H");
        table.Play("2C 3C", online: true);
        // Seat 0's card still counts. If the trick were measured by active seats alone, 4C would
        // close it as the third card and seat 3 would never play.
        Assert.Equal(".!", table.Away("0").Play("4C 5C", online: true));
    }

    [Fact]
    public void When_the_last_seat_leaves_on_its_turn_the_leader_does_not_play_twice()
    {
        var table = TrickTable.Tarnwick("2C 2H", "3C 3H", "4C 4H");
        table.Play("2C 3C", online: true);
        table.Away("2");

        // Going on round would reach seat 0, which has already played, so the switch is refused
        // and the trick is left for CheckTurn to close.
        Assert.False(table.Engine.SwitchTurn(-1));
        Assert.Equal(TurnStatus.TurnOver, table.Engine.CheckTurn([], isMultiplayer: true));
        Assert.True(table.Engine.SwitchTurn(1));
        Assert.Equal(1, table.Engine.CurrentPlayerIndex);
    }

    /// <summary>
    /// A forced seat is only a starting point: when seat 2 is away the turn goes on to seat 3.
    /// Otherwise the search starts after seat 3 and wraps to seat 0, passing over seat 1's empty
    /// hand.
    /// </summary>
    [Theory]
    [InlineData("", -1, 0)]
    [InlineData("0", -1, 2)]
    [InlineData("", 2, 2)]
    [InlineData("2", 1, 3)]
    [InlineData("023", -1, null)]
    [InlineData("023", 2, null)]
    public void The_turn_passes_over_absent_seats_and_empty_hands(string away, int forced, int? expected)
    {
        var engine = TrickTable.Tarnwick("2C", "", "4C", "5C").Away(away).Engine;
        // Nullable entries keep "nobody announced" apart from seat 0. SingleOrDefault also fails
        // if the turn is announced twice.
        var announced = new List<int?>();
        engine.CurrentPlayerIndex = 3;
        engine.OnPlayerTurnChanged = () => announced.Add(engine.CurrentPlayerIndex);

        Assert.Equal(expected is not null, engine.SwitchTurn(forced));
        Assert.Equal(expected, announced.SingleOrDefault());
    }

    /// <summary>
    /// The number of seats is the number of commas plus one. One hand left among several active
    /// seats ends the deal, but a lone active seat that still holds cards plays on.
    /// </summary>
    [Theory]
    [InlineData("2C,3C,,", "", false)]
    [InlineData("2C,,,", "", true)]
    [InlineData(",,,", "", true)]
    [InlineData("2C,3C", "", false)]
    [InlineData("2C,", "", true)]
    [InlineData("2C,3C,", "", false)]
    [InlineData(",,", "", true)]
    [InlineData("2C,3C,,", "01", true)]
    [InlineData("2C,3C,4C,5C", "123", false)]
    public void A_deal_ends_when_the_active_seats_have_played_out(string hands, string away, bool over) =>
        Assert.Equal(over, TrickTable.Tarnwick(hands.Split(',')).Away(away).Engine.IsGameOver());

    [Fact]
    public void Any_seat_may_lead_a_deal() => Assert.Equal(
        [0, 1, 2, 3],
        Enumerable.Range(0, 40).Select(seed => TrickTable.DealtTarnwick(4, new Random(seed)).Engine.CurrentPlayerIndex).Distinct().Order());

    [Fact]
    public void After_reseating_a_trick_goes_to_the_winners_new_place()
    {
        var table = TrickTable.Tarnwick("AC", "3C", "4C");
        // The old seat 0 moves to the end, so 3C now leads and AC is played from index 2.
        table.Engine.Reseat([.. table.Engine.Players.Skip(1), table.Engine.Players[0]]);
        table.Play("3C 4C AC");

        var winner = table.Engine.Players[table.Engine.PlayerWhoWonTheTurn()];
        Assert.Equal(("0", 2), (winner.PlayerID, winner.ViewId));
    }
}
