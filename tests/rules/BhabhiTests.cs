/*
 * Plays short tricks of Bhabhi on a table whose hands are written out seat by seat, and checks who
 * picks up, who is out, what the person may play and what the computer picks. Play answers one
 * mark for each card, a dot while the trick goes on and an exclamation mark when it ends;
 * OnTurnOver then settles the trick. Seat 0 is the person.
 */
using Dorvane.Rules;
using static Dorvane.Tests.TestCards;

namespace Dorvane.Tests;

public class BhabhiTests
{
    [Fact]
    public void A_cut_ends_the_trick_and_the_highest_card_picks_it_up()
    {
        var table = TrickTable.Bhabhi("5H 2D", "9H", "2C 4D", "AH");
        var (engine, status) = (table.Engine, table.Engine.GameStatus);
        status.AddSuitToDict(engine.Players[1], Suit.Clubs);
        status.AddSuitToDict(engine.Players[1], Suit.Spades);

        // Seat 2 has no heart and cuts, so the trick ends at the third card and the ace is not
        // played.
        Assert.Equal("..!", table.Play("5H 9H 2C"));
        engine.OnTurnOver();

        Assert.Equal("5H 9H 2C", Names(engine.Players[1].ListOfCards));
        Assert.True(engine.Players[1].IsActive);
        // Picking up the 2C proves that seat 1 has clubs again, so that mark goes and spades
        // stays. Seat 2 is now known to lack hearts.
        Assert.Equal([Suit.Spades], status.PlayerToSuit(1));
        Assert.Equal([Suit.Hearts], status.PlayerToSuit(2));
    }

    [Theory]
    [InlineData("2H,3H,AH 2C,5H 3C", false, 2)]
    [InlineData("2H,3H,AH,5H 3C", true, 3)]
    [InlineData("2H,3H,AH,5H", true, 0)]
    public void A_followed_trick_is_thrown_away_and_empty_hands_are_out(string hands, bool over, int loser)
    {
        var table = TrickTable.Bhabhi(hands.Split(','));
        Assert.Equal("...!", table.Play("2H 3H AH 5H"));
        Assert.Equal(2, table.Engine.PlayerWhoWonTheTurn());

        table.Engine.OnTurnOver();

        Assert.All(table.Engine.Players, seat => Assert.Equal(seat.ListOfCards.Count > 0, seat.IsActive));
        // WhoWonTheGame names the seat left holding cards, the loser. With two such seats it
        // already answers the first, 2, while the game goes on, and with none it answers 0.
        Assert.Equal((over, loser), (table.Engine.IsGameOver(), table.Engine.WhoWonTheGame().PlayerIndex));
    }

    [Fact]
    public void The_person_can_open_with_the_ace_of_spades_only()
    {
        var table = TrickTable.Bhabhi("2C KS AS", "2H", "3H", "4H");
        table.Engine.ActivateCards();
        Assert.Equal([8], table.Interactable);
    }

    [Fact]
    public void A_hand_longer_than_the_row_is_marked_as_far_as_the_row_goes()
    {
        var table = TrickTable.Bhabhi("2C 3C 4C 5C 6C 7C 8C 9C TC JC QC KC AC 2D 3D 2H 3H 4H", "", "", "AH");
        table.Engine.CurrentPlayerIndex = 3;
        table.Play("AH");
        table.Engine.ActivateCards();
        // Three hearts could follow the ace, but in a hand of 18 only one of them has a place in
        // the row, whose last index is 16.
        Assert.Equal([16], table.Interactable);
    }

    [Fact]
    public void The_computer_does_not_lead_what_the_next_seat_would_cut()
    {
        var table = TrickTable.Bhabhi("2C 2H 2S 2D", "", "3C", "4C").Away("1");
        // The first turn has an opening rule of its own, which must not decide here. Seat 1 is
        // away, so the next seat is 2, which is marked as lacking spades and diamonds.
        table.Engine.GameStatus.IsFirstMostTurn = false;
        table.Engine.GameStatus.AddSuitToDict(table.Engine.Players[2], Suit.Spades);
        table.Engine.GameStatus.AddSuitToDict(table.Engine.Players[2], Suit.Diamonds);

        Assert.Equal("2C 2H", Names(Enumerable.Range(0, 30).Select(_ => table.ComputersChoice()).Distinct().Order()));
    }

    [Theory]
    [InlineData("KH 3H 2C", "KH")]
    [InlineData("4H 3H 2C", "3H")]
    [InlineData("AD 2C", "2C")]
    public void The_computer_follows_by_rank_in_a_hand_that_is_no_longer_sorted(string hand, string choice)
    {
        // No fixed position gives all three answers: the first heart would be wrong in the second
        // hand and the last heart wrong in the first. It plays a heart above the 5H if it has one,
        // else its lowest heart, and without hearts its lowest card.
        var table = TrickTable.Bhabhi("5H", hand, "2D", "3D");
        table.Play("5H");
        Assert.Equal(choice, table.ComputersChoice().Sprite.Name);
    }
}
