/*
 * Plays single-player matches on a test device up to the moment that each screen shows. Most start
 * from the same registered player at the table and differ only in what is played next, while the
 * trick and the two endings set up devices of their own.
 */
using Dorvane.Match;
using Dorvane.State;

namespace Dorvane.Dev;

/// <summary>A single-player match, from its first deal to both ways in which it can end.</summary>
public sealed class MatchScreens : IScreens
{
    public IEnumerable<Screen> Screens =>
    [
        At("deal", device => device.Run(seconds: 0.9)),
        At("bid", device =>
        {
            device.RunUntil(() => device.IsAskedToBid);
            device.ChooseBid(4);
            device.Run(seconds: 0.5);
        }),
        new("trick", hindi =>
        {
            // The README shows this one.
            var device = TestDevice.Registered(coins: 1_350, hindi, name: "Ravi", seed: 5).AtSinglePlayerTable();
            PlayToFullTrick(device);
            return device;
        }),
        At("scoreboard", device =>
        {
            // The pattern also waits for the scoring phase, as the round number alone would match
            // before the deal is over.
            device.PlayUntil(() => device.Match is { Phase: MatchPhase.Scored, Scores.Round: 3 });
            device.Run(seconds: 0.5);
        }),
        At("pause", device =>
        {
            PlayToFullTrick(device);
            device.Click("PauseButton");
            device.Run(seconds: 0.5);
        }),
        At("stop", device =>
        {
            PlayToFullTrick(device);
            device.Click("ClosePopup");
            device.Run(seconds: 0.5);
        }),
        new("winner", hindi => EndOfMatch(hindi, won: true)),
        new("loser", hindi => EndOfMatch(hindi, won: false)),
    ];

    /// <summary>Plays until the person must answer a card or two, some tricks into the deal.</summary>
    public static void PlayToFullTrick(TestDevice device)
    {
        // Asks for a hand of 11 cards or fewer, so that the deal is under way, and matches nothing
        // while there is no engine yet.
        device.PlayUntil(() => device.IsAskedToPlay
            && device.Match.Engine is { CurrentPlayer.ListOfCards.Count: <= 11, GameStatus.IsFirstTimeTurn: false });
        // The person is still being asked for a card, so these seconds let movement on the table
        // finish without playing on.
        device.Run(seconds: 3);
    }

    private static Screen At(string name, Action<TestDevice> play) => new(name, hindi =>
    {
        var device = TestDevice.Registered(coins: 1_234_567, hindi, name: "Aishwarya Srinivasan").AtSinglePlayerTable();
        play(device);
        return device;
    });

    /// <summary>
    /// Tries seeds from 1 upwards until a match ends as wanted, with a single round so that each
    /// try is short. Unwanted devices are disposed of before the next try, and the caller receives
    /// the one that is kept.
    /// </summary>
    private static TestDevice EndOfMatch(bool hindi, bool won)
    {
        var oneDeal = new GameSettings { Table = { Rounds = 1 } };
        for (var seed = 1; ; seed++)
        {
            var device = TestDevice.Registered(hindi: hindi, seed: seed, settings: oneDeal).AtSinglePlayerTable();
            device.PlayUntil(() => device.SeesResults);
            if (device.Table.WinnerScreen.IsWon == won)
            {
                // The advert lies over the results, so it is closed before the last run, which
                // gives the winner screen time to show.
                device.CloseAdvert();
                device.Run(seconds: 1.5);
                return device;
            }

            device.Dispose();
        }
    }
}
