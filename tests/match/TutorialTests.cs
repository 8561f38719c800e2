/*
 * Goes through the tutorial of the bluff game on a test device, doing what the guide marks.
 * FollowGuideUntil clicks the marked controls until a condition holds, usually that a prompt is up
 * or that the end is shown. The longest test compares the prompts with a course of text keys and
 * checks against the game's state that what they say is true. The others disturb the tutorial with
 * pauses, help or a challenge, or follow the ways out of it.
 */
using Dorvane.Match;
using Dorvane.Rules;
using Dorvane.State;

namespace Dorvane.Tests;

public class TutorialTests
{
    /// <summary>
    /// Seat numbers in the tutorial's deal; the person has Seats.Own.
    /// </summary>
    private const int Sam = 1;
    private const int Amelie = 2;
    private const int Bob = 3;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Clicking_only_what_is_marked_gives_each_prompt_once_in_order_and_true_and_leads_to_Tarnwick(bool hindi)
    {
        // The coins are exactly the fee of the match that follows, so they must fall to 0 there
        // and not before.
        using var device = TestDevice.Registered(coins: 100, hindi).AtTutorial();
        // The course below pairs text keys with conditions that are evaluated while their prompt
        // is up. For FooledSam, the pile held two twos and the person added two more; Sam takes
        // all four, and 13 cards become 17.
        var game = device.Bluff;
        (string Key, Func<bool> IsTrue)[] course =
        [
            ("PlayerWithAceOfSpadesWillStart", () => IsNamed(game.Turns.Current) && Holds(Amelie, BluffDeck.Ace, Suit.Spades)),
            ("TapOnCardsToSelectThem", () => IsOwnTurn() && PileIs(Rank.Two, Rank.Two)),
            ("TapPlaceToThrow", () => device.Table.Hand.SelectedCards is [{ Rank: Rank.Two }, { Rank: Rank.Two }]),
            ("SamCallsCheck", () => IsNamed(game.Turns.Current) && device.BluffView.Seats[Sam].Message.Visible),
            ("FooledSam", () => IsOwnTurn() && PileIs() && game.Seats[Sam].NumberOfCard == 17),
            ("FiveKingsBobBluff", () => IsNamed(game.Turns.Thrower) && PileIs(Rank.King, Rank.King, Rank.King, Rank.King, Rank.Six)),
            ("CaughtBobBluff", () => IsOwnTurn() && PileIs() && game.Seats[Bob].NumberOfCard == 16),
            ("TryBluffTwoFives", () => device.OfferedCards.Single().Card!.Rank == Rank.Five),
            ("PlaceCheckWarn", () => IsOwnTurn() && Holds(Seats.Own, Rank.Five, Suit.Hearts)
                && PileIs(Rank.Queen, Rank.Queen, Rank.Queen, Rank.Queen)),
        ];

        foreach (var (key, isTrue) in course)
        {
            // The guide also stops as soon as something unmarked can be used. There is then no
            // prompt, and the next comparison fails.
            device.FollowGuideUntil(() => device.TutorialPrompt is not null || !OnlyTheMarkedCanBeUsed());
            Assert.Equal(RichText.Parse(device.App.Texts.GetLocalizedValue(key)).Plain, device.TutorialPrompt);
            // The wait is longer than a turn of 20 seconds, so the statement must hold even for a
            // slow reader.
            device.Run(seconds: 30);
            Assert.True(isTrue(), key);
            device.Click("TutorialContinueButton");
        }

        device.FollowGuideUntil(() => device.TutorialPrompt is not null || device.Shows("TutorialEnd"));
        // The tutorial itself costs nothing and is not counted as a game played.
        Assert.Equal((100, 0), (device.Prefs.Coins, device.Prefs.PlayerInfoReference.SinglePlayerGamesPlayed));

        device.Click("TutorialPlayButton");
        device.RunUntil(() => device.Shows("BidButton"));
        var handOff = device.App.PassData.SceneDatasInstance;
        // The player is now in an ordinary match with four seats: the fee is paid, and the
        // hand-off no longer says tutorial.
        Assert.Equal((4, 0, 200, false), (device.Match.Seats.Count, device.Prefs.Coins, handOff.FirstWinnerCoins, handOff.IsTutorial));

        bool IsNamed(Character seat) => device.TutorialPrompt!.Contains(seat.Name);
        bool IsOwnTurn() => game.Turns.CurrentPlayerPointer == Seats.Own;
        bool PileIs(params Rank[] ranks) => game.Table.GetCardsOnTable.Select(card => card.Rank).SequenceEqual(ranks);
        bool Holds(int seat, Rank rank, Suit suit) => game.Seats[seat].CardsInHand.Exists(card => (card.Rank, card.Suit) == (rank, suit));

        // Reach gives null for a control that cannot be clicked. The back button of the claim is
        // excepted, as it may be used at any time.
        bool OnlyTheMarkedCanBeUsed() => device.Table.Hand.Subtree().Concat(device.BluffView.Subtree()).OfType<Control>()
            .All(control => control == device.Marked || control.Name == "PlaceScreenBackButton" || device.Reach(control) is null);
    }

    [Fact]
    public void Dawdling_pausing_reading_the_help_and_backing_out_of_a_claim_lose_nothing()
    {
        using var device = TestDevice.Registered().AtTutorial();
        device.FollowGuideUntil(() => device.Marked?.Name == "Decision13");
        // Escape closes the claim while its rank is marked, so the guide has to go back a step and
        // mark the Place button again.
        device.Press(Key.Escape);
        device.Run(seconds: 60);
        device.Click("PauseButton");
        device.Run(seconds: 1);
        device.Press(Key.Escape);
        device.Click("HelpButton");
        // The help stops the clock when it opens; waiting for that makes sure the next Escape
        // closes the help.
        device.RunUntil(() => device.Stage.Clock.TimeScale == 0);
        device.Press(Key.Escape);
        device.RunUntil(() => device.Marked?.Name == "PlaceButton" && device.CanClick("PlaceButton"));

        device.FollowGuideUntil(() => device.Shows("TutorialEnd"));
        device.Click("TutorialHomeButton");
        device.RunUntilScene(Constants.MenuScreen);
    }

    [Fact]
    public void A_challenge_can_be_accepted_while_a_prompt_holds_the_game_still()
    {
        using var world = new TestWorld();
        var (host, learner) = (world.AddMember("Asha"), world.AddMember("Ravi").AtTutorial());
        // The learner is left at a prompt, with the game held, so the challenge has to get through
        // without the prompt being dismissed.
        learner.FollowGuideUntil(() => learner.TutorialPrompt is not null);
        host.Hosting(seats: 2).Challenge(learner);
        learner.Answer("YesButton");
        host.RunUntil(() => host.IsAskedToBid && learner.IsAskedToBid);
    }

    [Fact]
    public void A_player_who_cannot_pay_the_fee_is_told_so_and_shown_to_the_coins()
    {
        // One coin short of the fee of 100, so the match cannot start and the shop is offered
        // instead.
        using var device = TestDevice.Registered(coins: 99).AtTutorial();
        device.FollowGuideUntil(() => device.Shows("TutorialEnd"));
        device.Click("TutorialPlayButton");
        device.Click("EarnFreeCoinsButton");
        device.RunUntilScene(Constants.StoreScreen);
        Assert.Equal(99, device.Prefs.Coins);
    }
}
