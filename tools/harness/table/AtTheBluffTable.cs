using Dorvane.Match;
using Dorvane.Rules;
using Dorvane.State;
using Dorvane.TableUi;

namespace Dorvane.Harness;

/// <summary>What a person does in the tutorial and at a Bluff table, by clicks.</summary>
public static class AtTheBluffTable
{
    private const double LongestGame = 7200;

    extension(TestDevice device)
    {
        public BluffGame Bluff => device.InScene<BluffController>().Game;

        public BluffView BluffView => device.Table.GameLayer.Children.OfType<BluffView>().Single();

        /// <summary>The end screen, once one shows.</summary>
        public EndScreen? BluffEnd => device.Table.Children.OfType<EndScreen>().FirstOrDefault(screen => screen.Visible);

        /// <summary>The explanation that is waiting for a tap.</summary>
        public string? TutorialPrompt => device.CanClick("TutorialContinueButton") ? device.Find<Label>("TutorialMessage").Text : null;

        /// <summary>What the tutorial's hand points at.</summary>
        public Control? Marked => device.Find<GuideMarker>().Target;

        public TestDevice AtTutorial()
        {
            device.Click("TutorialButton");
            device.RunUntilScene(Constants.PlayScreen);
            return device;
        }

        /// <summary>No menu offers this table, so the hand-off is written here.</summary>
        public TestDevice AtBluffTable(SceneData? handOff = null)
        {
            device.App.PassData.SceneDatasInstance = handOff ??= new SceneData();
            handOff.IsBluff = true;
            device.App.Levels.LoadLevel(Constants.PlayScreen, afterSeconds: 0);
            device.RunUntilScene(Constants.PlayScreen);
            return device;
        }

        /// <summary>Closes each explanation and clicks what the guide marks, and nothing else, until the condition holds.</summary>
        public void FollowGuideUntil(Func<bool> condition)
        {
            for (var looks = 0; !condition(); looks++)
            {
                Soak.Check(looks < 1000, $"the tutorial goes on. {device}");
                if (device.CanClick("TutorialStartButton"))
                {
                    device.Click("TutorialStartButton");
                }
                else if (device.TutorialPrompt is not null)
                {
                    device.Click("TutorialContinueButton");
                }
                else if (device.Marked is { } marked)
                {
                    device.Click(marked);
                }

                device.Run(seconds: 0.25);
            }
        }

        /// <summary>One click of a turn. It places the truth if it can, checks a pile too large to be true, or else passes.</summary>
        public void TakeBluffTurn()
        {
            var (game, hand, view) = (device.Bluff, device.Table.Hand, device.BluffView);
            if (view.PlaceScreen.IsOpen)
            {
                device.Click($"Decision{(int)hand.SelectedCards[0].Rank}");
            }
            else if (device.IsAskedToPlay)
            {
                var largestGroup = game.Seats[Seats.Own].CardsInHand.CountBy(card => card.Rank).MaxBy(group => group.Value).Key;
                var rank = game.Turns.IsFirstTimeMove ? largestGroup : (Rank)game.Table.CurrentCard;
                Control otherwise = hand.SelectedCards.Count > 0 ? hand.PlaceButton
                    : game.CanCheck && game.Table.GetCardsOnTable.Count > Constants.NUMBER_OF_SUITS ? view.CheckButton
                    : view.PassButton;
                var card = device.OfferedCards.FirstOrDefault(card => !card.IsOn && card.Card!.Rank == rank);
                if (device.Reach(card ?? otherwise) is { } point)
                {
                    device.ClickAt(point);
                }
            }
        }

        public void PlayBluffUntil(Func<bool> condition) => device.RunUntil(
            () =>
            {
                if (!condition())
                {
                    device.TakeBluffTurn();
                }

                return condition();
            },
            LongestGame);
    }
}
