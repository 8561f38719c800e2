using Dorvane.Match;
using Dorvane.State;
using Dorvane.TableUi;

namespace Dorvane.Harness;

/// <summary>What a person does at a card table, by clicks, and what a test may see over their shoulder.</summary>
public static class AtTheTable
{
    private const int UsualBid = 3;
    private const double LongestMatch = 3600;

    extension(TestDevice device)
    {
        public bool IsAtTable => device.IsRunning && device.SceneName == Constants.PlayScreen;

        public UIManager Table => device.InScene<UIManager>();

        public MatchState Match => device.InScene<GameController>().State;

        public bool SeesResults => device.IsAtTable && device.Table.WinnerScreen.Visible;

        public bool IsAskedToBid => device.IsAtTable && device.Table.Bidding.IsChoosing;

        /// <summary>The cards that can be selected now.</summary>
        public IEnumerable<HandCard> OfferedCards => device.Table.Hand.Toggles.Where(card => card.IsShown && card.Interactable);

        public bool IsAskedToPlay => device.IsAtTable && device.OfferedCards.Any();

        public T InScene<T>()
            where T : Node => device.Stage.Scenes.Current!.Children.OfType<T>().First();

        public TestDevice AtSinglePlayerTable()
        {
            device.Click("SinglePlayerButton");
            device.RunUntilScene(Constants.PlayScreen);
            return device;
        }

        public void Bid(int tricks)
        {
            device.RunUntil(() => device.IsAskedToBid);
            device.ChooseBid(tricks);
            device.Click("BidButton");
        }

        public void ChooseBid(int tricks) => device.SlideTo(device.Find<Slider>().Name, (tricks - 1) / 10f);

        /// <summary>Does what the table is waiting for, if nothing covers it. Bids as usual and plays the last legal card.</summary>
        public void TakeTurn()
        {
            if (device.IsAskedToBid && device.CanClick("BidButton"))
            {
                // One click at a time: online, the bids may close between the two.
                if (device.Table.Bidding.Bid == UsualBid)
                {
                    device.Click("BidButton");
                }
                else
                {
                    device.ChooseBid(UsualBid);
                }
            }
            else if (device.IsAskedToPlay && device.Reach(device.Table.Hand.PlaceButton) is { } place)
            {
                device.ClickAt(place);
            }
            else if (device.IsAskedToPlay && device.Reach(device.OfferedCards.Last()) is { } card)
            {
                device.ClickAt(card);
            }
        }

        /// <summary>Every device of the world plays on until the condition holds.</summary>
        public void PlayUntil(Func<bool> condition) => device.RunUntil(
            () =>
            {
                foreach (var player in device.World.Devices.TakeWhile(_ => !condition()))
                {
                    player.TakeTurn();
                }

                return condition();
            },
            LongestMatch);

        /// <summary>Closes the advert that follows a match, if one came.</summary>
        public void CloseAdvert()
        {
            device.Run(seconds: 1);
            device.RunUntil(() =>
            {
                if (!device.CanClick("WinnerHomeButton"))
                {
                    device.Press(Key.Escape);
                }

                return device.CanClick("WinnerHomeButton");
            });
        }

        public void GoHomeFromResults()
        {
            device.CloseAdvert();
            device.Click("WinnerHomeButton");
            device.RunUntilScene(Constants.MenuScreen);
        }
    }
}
