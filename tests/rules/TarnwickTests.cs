/*
 * Checks Tarnwick's own rules: who takes a trick, what the computer plays, which cards the person
 * may click, who sits at the table and who wins a deal. The tests set up a TrickTable with chosen
 * hands, play cards through it and then question the engine. Seat 0 is the person.
 */
using static Dorvane.Tests.TestCards;

namespace Dorvane.Tests;

public class TarnwickTests
{
    /// <summary>
    /// Spades beat the led suit, and other suits cannot win: 2S takes a trick with AH in it, while
    /// AD loses to QC. Winners are seat indexes, not positions in the trick: led by seat 3, the
    /// third card, AH, belongs to seat 1.
    /// </summary>
    [Theory]
    [InlineData(0, "", "5H KH 2S AH", 2)]
    [InlineData(0, "", "3C AD QC JC", 2)]
    [InlineData(0, "", "4S KS AH 2S", 1)]
    [InlineData(3, "", "5H KH AH 2H", 1)]
    [InlineData(0, "1", "5H 6H AH", 3)]
    [InlineData(2, "30", "5H AH", 1)]
    public void The_trick_goes_to_the_seat_that_played_the_best_card(int leader, string away, string trick, int winner)
    {
        // The diamonds only keep the hands from being empty, since the turn passes over seats
        // without cards.
        var table = TrickTable.Tarnwick("2D", "3D", "4D", "5D").Away(away);
        table.Engine.CurrentPlayerIndex = leader;

        Assert.EndsWith("!", table.Play(trick));
        Assert.Equal((leader, winner), (table.Engine.PlayerWhoStartedTurn, table.Engine.PlayerWhoWonTheTurn()));
    }

    /// <summary>
    /// The last two rows put the same cards on the table in a different order and expect different
    /// choices, so the order of play matters.
    /// </summary>
    [Theory]
    [InlineData("", "2C AC 3H KS 4D", "4D")]
    [InlineData("", "2C 3H KS", "3H")]
    [InlineData("", "2S KS", "KS")]
    [InlineData("5H", "3H KH", "KH")]
    [InlineData("5H AD", "3H KH", "3H")]
    [InlineData("5H 2S", "3H KH", "KH")]
    [InlineData("5H", "4C 9C 2D", "4C")]
    [InlineData("5H", "4C 4S KS", "4S")]
    [InlineData("5H AS 3S", "4C 4S KS", "KS")]
    [InlineData("5H 3S AS", "4C 4S KS", "4C")]
    public void The_computer_chooses(string trick, string hand, string choice)
    {
        // Each seat gets the same hand, so the choice does not depend on whose turn the trick
        // leaves it.
        var table = TrickTable.Tarnwick(hand, hand, hand, hand);
        table.Play(trick);
        Assert.Equal(choice, table.ComputersChoice().Sprite.Name);
    }

    /// <summary>
    /// A hand sits centred among the 17 toggles: thirteen cards start at toggle 1, three at toggle
    /// 6. Hence 2H, second of three, is toggle 7. With no heart, every toggle goes on, even those
    /// without a card.
    /// </summary>
    [Theory]
    [InlineData("2C 3C 4C 5C 2H 3H 2S 3S 4S 2D 3D 4D 5D", new[] { 5, 6 })]
    [InlineData("2C 2H 2S", new[] { 7 })]
    [InlineData("2C 2S", new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16 })]
    public void The_person_must_follow_suit_if_they_can(string hand, int[] toggles)
    {
        var table = TrickTable.Tarnwick(hand, "AH");
        table.Engine.CurrentPlayerIndex = 1;
        table.Play("AH");
        table.Engine.ActivateCards();
        Assert.Equal(toggles, table.Interactable);
    }

    [Fact]
    public void A_selected_card_stays_clickable_when_the_hand_locks()
    {
        var table = TrickTable.Tarnwick("2C 3C", "4C");
        // Toggles start off, so without this step the lock would have nothing to switch off.
        table.Engine.ActivateCards();
        table.Selected.Add(6);
        table.Engine.DeactivateCards();
        Assert.Equal([6], table.Interactable);
    }

    [Theory]
    [InlineData(2, "c", "abdef")]
    [InlineData(7, "h", "abcdef")]
    [InlineData(-1, "photo", "abcdef")]
    public void Opponents_look_neither_like_the_person_nor_like_each_other(int avatar, string ownPicture, string opponents)
    {
        var roster = TrickTable.Roster with { AvatarIndex = avatar, OwnPicture = Blank("photo") };
        var tables = Enumerable.Range(0, 50).Select(seed => roster.Draw(4, new Random(seed)).ToList()).ToList();

        Assert.All(tables, seats => Assert.Equal(("Asha", ownPicture), (seats[0].Name, seats[0].Picture?.Name)));
        Assert.All(tables, seats => Assert.Equal(4, seats.DistinctBy(seat => seat.Picture).Count()));
        // Fifty draws are pooled to show who can appear at all: only the first six identities,
        // less the person's own.
        Assert.Equal(opponents, string.Concat(tables.SelectMany(seats => seats.Skip(1)).Select(seat => seat.Name).Distinct().Order()));
    }

    /// <summary>
    /// Two tricks over the bid beat one over, and missing a bid of 1 costs less than missing a bid
    /// of 4.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 3, 4, 0)]
    [InlineData(4, 2, 1, 0, 1)]
    [InlineData(3, 3, 3, 3, 1)]
    public void The_best_score_wins_a_deal_and_a_tie_goes_to_the_later_seat(int bid0, int won0, int bid1, int won1, int winner)
    {
        var engine = TrickTable.Tarnwick("", "").Engine;
        (engine.Players[0].Bid, engine.Players[0].TurnsWon, engine.Players[1].Bid, engine.Players[1].TurnsWon) = (bid0, won0, bid1, won1);
        Assert.Equal(winner, engine.WhoWonTheGame().PlayerIndex);
    }
}
