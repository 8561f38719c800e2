/*
 * Plays the bluff table on a test device and checks what the person sees and what is stored. For a
 * finished game, a test opens the table with AtBluffTable, lets PlayBluffUntil go on until
 * BluffEnd is set, and then runs the clock, since payment displays, adverts and the rating request
 * follow at their own times. Other tests stop in the middle of a turn, or call the hand collector
 * and the claim phrases directly. Where adverts would get in the way, NoAdverts turns them off.
 */
using Dorvane.Match;
using Dorvane.State;
using Dorvane.TableUi;

namespace Dorvane.Tests;

public class BluffTableFlowTests
{
    /// <summary>
    /// The online prizes equal the fee of 50 times the seats: 100 for two and 150 for three. The
    /// row with 70 seconds is a timed game, which is decided by ranking.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 4, 400)]
    [InlineData(true, 0, 2, 100)]
    [InlineData(true, 70, 3, 150)]
    public void Seeded_games_end_with_every_card_accounted_for_and_pay_once(bool isOnline, int seconds, int seats, int prize)
    {
        // Seeds are tried until the set holds both true and false, so the checks below run for a
        // win as well as a loss.
        HashSet<bool> outcomes = [];
        for (var seed = 1; outcomes.Count < 2; seed++)
        {
            Assert.True(seed < 40, "Both a win and a loss come up.");
            var handOff = new SceneData(isMultiplayer: isOnline)
            {
                NumberOfPlayers = seats,
                CoinsRequiredToPlay = 50,
                TimeInSeconds = seconds,
                XpOnGameWon = 7,
            };
            using var device = TestDevice.Registered(coins: 1000, seed: seed, settings: NoAdverts).AtBluffTable(handOff);
            device.PlayBluffUntil(() => device.BluffEnd is not null);
            var (game, won) = (device.Bluff, device.BluffEnd!.IsWon);
            outcomes.Add(won);
            // The long wait after the end gives a second payment the chance to show up in the sums
            // below.
            device.Run(seconds: 100);

            var cards = game.Seats.SelectMany(seat => seat.CardsInHand).Concat(game.Table.GetCardsOnTable)
                .Concat(device.App.Graveyard.ListOfDeadCards);
            Assert.Equal(Enumerable.Range(2, 52), cards.Select(card => card.UniqueNumber).Order());
            // A game without a time limit is won by the seat that WhoWonGame names; a timed one
            // can end with cards in all hands, so the first of the ranking has to be the winner.
            Assert.Equal(won, (seconds > 0 ? PlayerData.Rank(game.Seats)[0].Index : game.GameOver.WhoWonGame()) == Seats.Own);
            Assert.Equal(seconds > 0 ? seats : 0, device.Shown().OfType<PlayerDataUI>().Count());

            var profile = device.Prefs.PlayerInfoReference;
            // The fee brings 1000 coins down to 950. A win in the first row then gives 1350, and a
            // loss leaves 950.
            Assert.Equal(950 + (won ? prize : 0), profile.Coins);
            Assert.Equal($"{profile.Coins}", device.Find<Label>("CoinsText").Text);
            // The points gathered at the table are kept on a loss too; 10 more come with a win
            // offline.
            Assert.Equal(game.Seats[Seats.Own].XpPoints + (won && !isOnline ? 10 : 0), profile.PointsEarned);
            Assert.True(seconds > 0 || device.Find<Label>("ScoreText").Text == $"+{profile.PointsEarned}", "What is shown was credited.");
            Assert.Equal((won && !isOnline ? 1 : 0, won && isOnline ? 1 : 0), (profile.SinglePlayerGamesWon, profile.MultiPlayerGamesWon));
            // Timed games do not add to the count that the rating request goes by.
            Assert.Equal(seconds > 0 ? 0 : 1, device.Prefs.NumberOfGamesCompleted);

            device.Click("GameOverHomeButton");
            device.RunUntilScene(Constants.MenuScreen);
        }
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    [InlineData(8, true)]
    public void The_advert_follows_every_game_and_the_rating_request_only_some(int game, bool asksForRating)
    {
        // One game fewer is stored, so that the game played here becomes the numbered one.
        using var device = TestDevice.Registered(prepare: prefs => prefs.NumberOfGamesCompleted = game - 1).AtBluffTable();
        device.PlayBluffUntil(() => device.BluffEnd is not null);
        device.Run(seconds: 4.9);
        Assert.Equal((true, false), (device.Shows("Banner"), device.Shows("RateUsPopup")));
        device.Run(seconds: 2.9);
        // By now 7.8 seconds have passed since the end. The request came after 4.9 seconds, and
        // the video follows before 8.2, whether or not a rating was asked for.
        Assert.Equal((asksForRating, false), (device.Shows("RateUsPopup"), device.Shows("Video")));
        device.Run(seconds: 0.4);
        Assert.True(device.Shows("Video"));
    }

    [Theory]
    [InlineData("CloseRateUsButton", true)]
    [InlineData("NeverRateButton", false)]
    public void The_rating_is_asked_for_a_second_time_only_of_a_player_who_gave_no_answer(string button, bool asksAgain)
    {
        // With two games completed this is the third, after which a rating is asked for.
        using var device = TestDevice.Registered(settings: NoAdverts, prepare: prefs => prefs.NumberOfGamesCompleted = 2).AtBluffTable();
        device.PlayBluffUntil(() => device.BluffEnd is not null);
        device.Run(seconds: 6);
        device.Click(button);
        device.Run(seconds: 5);
        // Closing the request leaves the question open, so it returns within five seconds;
        // refusing it settles the matter.
        Assert.Equal(asksAgain, device.Shows("RateUsPopup"));
    }

    [Fact]
    public void Collecting_moves_the_next_seats_hand_to_the_current_one_and_widens_it()
    {
        using var device = TestDevice.Registered(settings: NoAdverts).AtSinglePlayerTable();
        device.PlayUntil(() => device.IsAskedToPlay);
        var (engine, fan) = (device.Match.Engine, new Node().Sized(500, 90));
        // Both hands are counted beforehand, because collecting empties the second into the first.
        var held = engine.Players[0].ListOfCards.Count + engine.Players[1].ListOfCards.Count;
        new HandCollector(engine, device.Table, fan, device.App.MessageBox, device.App.Texts).OnCheckButtonClicked();
        device.Answer("YesButton");

        Assert.Equal([held, 0], engine.Players.Take(2).Select(player => player.ListOfCards.Count));
        // TurnsWon takes the size of the merged hand, and the fan grows from 500 to 700 in width
        // while its height stays.
        Assert.Equal((held, 700, 90), (engine.Players[0].TurnsWon, fan.Size.X, fan.Size.Y));
    }

    [Fact]
    public void A_turn_that_runs_out_over_the_claim_passes_and_puts_the_cards_back()
    {
        using var device = TestDevice.Registered(settings: NoAdverts).AtBluffTable();
        // The person has to be opening a pile, for then the Place button leads to the choice of a
        // rank, and the time can run out there.
        device.PlayBluffUntil(() => device.IsAskedToPlay && device.Bluff.Turns.IsFirstTimeMove);
        var held = device.Bluff.Seats[Seats.Own].NumberOfCard;
        device.Click(device.OfferedCards.First());
        device.Click("PlaceButton");
        device.RunUntil(() => device.ShowsText("Time over"));
        device.Run(seconds: 0.5);

        Assert.False(device.BluffView.PlaceScreen.Visible || device.IsAskedToPlay);
        // The turn has gone to seat 1 and the hand is as large as before: the chosen card was
        // never played.
        Assert.Equal((1, held), (device.Bluff.Turns.CurrentPlayerPointer, device.Bluff.Seats[Seats.Own].NumberOfCard));
        Assert.Empty(device.Table.Hand.SelectedCards);
    }

    /// <summary>
    /// The rows cover the singular, the plural "Sixes", and ranks that have names: 1 is the ace, 12
    /// the queen and 13 the king.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 1, "1 Ace")]
    [InlineData(false, 2, 6, "2 Sixes")]
    [InlineData(false, 4, 13, "4 Kings")]
    [InlineData(true, 2, 12, "2 बेगम")]
    public void A_claim_names_its_count_and_rank(bool hindi, int count, int rank, string said)
    {
        using var device = TestDevice.Registered(hindi: hindi);
        Assert.Equal(said, new BluffPhrases(device.App.Texts, []).Claim(count, rank));
    }

    private static GameSettings NoAdverts => new() { Adverts = new() { Enabled = false } };
}
