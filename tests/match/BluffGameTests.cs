/*
 * Checks the rules of the bluff card game on BluffGame itself, without a screen. NewGame seats
 * computer players and deals, PlaceFirstCard makes the opening move, and the tests go on with
 * Place, Pass and Check, reading turns, hands, table and graveyard in between. Without a Random
 * the deal is fixed, which is why tests can name seats and cards; the seeded test passes its own
 * and lets ComputerBluffer choose the moves.
 */
using Dorvane.Match;
using Dorvane.Rules;
using Dorvane.TableUi;

namespace Dorvane.Tests;

public class BluffGameTests
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so cases do not share discarded cards. Games
    /// within one case do.
    /// </summary>
    private readonly Graveyard graveyard = new();

    [Fact]
    public void A_pile_on_which_everyone_passes_is_discarded_and_its_last_placer_opens_the_next()
    {
        var game = NewGame();
        var amelie = (Computer)game.Turns.Current;
        var placed = PlaceFirstCard(game, claimedRank: 5);
        // Seats 3, 0 and 1 pass without ending the pile, and the turn comes back to seat 2, who
        // placed it and cannot check her own card. Her own pass is the fourth and discards it.
        Assert.Equal([false, false, false], [game.Pass(false), game.Pass(false), game.Pass(false)]);
        Assert.False(game.CanCheck);

        Assert.True(game.Pass(false));
        Assert.Equal([placed], graveyard.ListOfDeadCards);
        Assert.Equal([placed], amelie.ListOfDeadCards);
        Assert.Equal((amelie, true, 1), (game.Turns.Current, game.Turns.IsFirstTimeMove, amelie.XpPoints));
    }

    [Fact]
    public void A_forced_pass_never_discards_the_pile_and_an_absent_seat_counts_as_passing()
    {
        var game = NewGame();
        game.Seats[0].IsInactive = true;
        PlaceFirstCard(game, claimedRank: 1);
        game.Pass(false);
        // Seat 3 passed and the absent seat 0 was counted along with it, so two passes are booked
        // and seat 1 is next.
        Assert.Equal((1, 2), (game.Turns.CurrentPlayerPointer, game.Turns.PassCount));

        game.Pass(false);
        Assert.False(game.Pass(isForced: true));
        // The forced pass by seat 2 would have been the fourth. It moves the turn on and clears
        // the count, but the card stays on the table.
        Assert.Equal((3, 0, 1), (game.Turns.CurrentPlayerPointer, game.Turns.PassCount, game.Table.GetCardsOnTable.Count));
    }

    /// <summary>
    /// The one card left is an ace, so claiming 1 is true and wins for seat 2 when checked.
    /// Claiming 7 is a lie: the game goes on, and the winner is -1.
    /// </summary>
    [Theory]
    [InlineData(1, true, 2)]
    [InlineData(7, false, -1)]
    public void A_last_card_wins_only_if_it_stands_the_check(int claimedRank, bool isOver, int winner)
    {
        var game = NewGame();
        game.Turns.Current.CardsInHand.RemoveRange(1, 12);
        PlaceFirstCard(game, claimedRank);
        // An empty hand is not yet a win, because the claim can still be checked.
        Assert.False(game.IsGameOver());

        game.Check();
        Assert.Equal((isOver, winner), (game.IsGameOver(), game.GameOver.WhoWonGame()));
    }

    [Fact]
    public void Computer_seats_play_every_seeded_game_to_a_winner_without_losing_a_card()
    {
        for (var seed = 0; seed < 1500; seed++)
        {
            // The graveyard keeps the cards of earlier seeds, so its size is noted here and that
            // many are skipped when this game's cards are gathered.
            var (random, discarded) = (new Random(seed), graveyard.NumberOfDeadCards);
            var game = NewGame(seatCount: 2 + (seed % 3), random);
            var computers = new ComputerBluffer(game, new TutorialScript(), random);
            for (var moves = 0; !game.IsGameOver(); moves++)
            {
                Assert.True(moves < 5000, $"Seed {seed} never ends.");
                // MoveOf chooses a move and the test carries it out, so the rules are exercised
                // through the same calls as above.
                switch (computers.MoveOf((Computer)game.Turns.Current))
                {
                    case BluffMove.Place place:
                        Assert.InRange(place.Cards.Count, 1, 4);
                        game.Place(place.Cards, place.ClaimedRank);
                        break;
                    case BluffMove.Check:
                        Assert.True(game.CanCheck);
                        game.Check();
                        break;
                    default:
                        game.Pass(isForced: false);
                        break;
                }
            }

            var cards = game.Seats.SelectMany(seat => seat.CardsInHand).Concat(game.Table.GetCardsOnTable)
                .Concat(graveyard.ListOfDeadCards.Skip(discarded));
            // Hands, table and new discards together must hold the numbers 2 to 53 once each; a
            // lost or doubled card breaks the sequence.
            Assert.Equal(Enumerable.Range(2, 52), cards.Select(card => card.UniqueNumber).Order());
            Assert.Empty(game.Seats[game.GameOver.WhoWonGame()].CardsInHand);
        }
    }

    [Fact]
    public void The_ranking_is_by_fewest_cards_then_most_points_and_leaves_out_who_has_gone()
    {
        var seats = NewGame().Seats;
        foreach (var (seat, (cards, points)) in seats.Zip([(0, 10), (5, 30), (5, 40), (2, 0)]))
        {
            seat.CardsInHand.RemoveRange(cards, 13 - cards);
            seat.XpPoints = points;
        }

        // Seat 0 has no cards and seat 3 has two. Seats 1 and 2 tie at five, and 40 points put
        // seat 2 before seat 1 with 30.
        Assert.Equal([0, 3, 2, 1], PlayerData.Rank(seats).Select(entry => entry.Index));
        seats[0].IsInactive = true;
        Assert.Equal([3, 2], MultiplayerGameOver.GetFirstTwoPlayers(seats));
    }

    private static Card PlaceFirstCard(BluffGame game, int claimedRank)
    {
        var card = game.Turns.Current.GetCard(0);
        game.Place([card], claimedRank);
        return card;
    }

    /// <summary>Without chance it is the tutorial's deal, in which seat 2 opens and its first card is the ace of spades.</summary>
    private BluffGame NewGame(int seatCount = 4, Random? random = null)
    {
        var seats = new Seats("0");
        for (var seat = 0; seat < seatCount; seat++)
        {
            seats.Add(new Computer($"Seat {seat}", null, null, $"{seat}"));
        }

        var game = new BluffGame(seats, graveyard);
        game.Deal(new BluffDeck(TestCards.Faces, random ?? new Random(1)), isTutorial: random is null);
        return game;
    }
}
