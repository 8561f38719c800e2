/*
 * Reaches moments of the tutorial and of Bluff games by playing them, not by setting up their
 * state. Tutorial screens follow the guide until a condition holds, and endings play whole games
 * until one has the wanted result. Each then runs on for its linger time, in seconds, so that what
 * has just appeared can move into place.
 */
using Dorvane.State;

namespace Dorvane.Dev;

/// <summary>The tutorial from its first word to its last, and the ways in which a Bluff game can end.</summary>
public sealed class BluffScreens : IScreens
{
    public IEnumerable<Screen> Screens =>
    [
        Tutorial("tutorial-intro", _ => true),
        Tutorial("tutorial-first", device => device.TutorialPrompt is not null),
        Tutorial("tutorial", device => device.TutorialPrompt is not null && device.Bluff.Table.GetCardsOnTable.Count == 5, linger: 8),
        Tutorial("tutorial-cards", device => device.Marked?.Name == "PlayerCards4"),
        Tutorial("tutorial-pass", device => device.Marked?.Name == "PassButton"),
        Tutorial("tutorial-end", device => device.Shows("TutorialEnd")),
        Tutorial("bluff-claim", device => device.Marked?.Name == "Decision12"),
        Tutorial("bluff-check", device => device.BluffView.CheckPanel.Visible, linger: 1.4),
        new("game-over", hindi => End(hindi, won: true, () => new SceneData(), linger: 3.4)),
        new("game-over-lost", hindi => End(hindi, won: false, () => new SceneData(), linger: 2)),
        new("game-over-online", hindi => End(hindi, won: true, Timed, linger: 6)),
        new("game-over-online-lost", hindi => End(hindi, won: false, Timed, linger: 1)),
        new("bluff-timed", hindi =>
        {
            var device = Player(hindi).AtBluffTable(Timed());
            // Waits for a turn on which the player may also check the last claim, so that both
            // choices are open in the picture.
            device.PlayBluffUntil(() => device.IsAskedToPlay && device.Bluff.CanCheck);
            device.Run(seconds: 2);
            return device;
        }),
    ];

    private static SceneData Timed() => new(isMultiplayer: true) { TimeInSeconds = 65, CoinsRequiredToPlay = 100 };

    private static TestDevice Player(bool hindi, int seed = 1) =>
        TestDevice.Registered(coins: 1_234_567, hindi, "Aishwarya-Srinivasan", seed);

    /// <summary>
    /// The condition is tested on the device being played, so a screen's name and its condition
    /// have to be kept in step by hand.
    /// </summary>
    private static Screen Tutorial(string name, Func<TestDevice, bool> isThere, double linger = 0.5) => new(name, hindi =>
    {
        var device = Player(hindi).AtTutorial();
        device.FollowGuideUntil(() => isThere(device));
        device.Run(linger);
        return device;
    });

    /// <summary>
    /// The result cannot be asked for, so games are played with seeds 1, 2, 3 and on until one ends
    /// as wanted. Devices of the other games are disposed of here, and the last passes to the
    /// caller. The hand-off is a function so that each attempt starts from new scene data.
    /// </summary>
    private static TestDevice End(bool hindi, bool won, Func<SceneData> handOff, double linger)
    {
        for (var seed = 1; ; seed++)
        {
            var device = Player(hindi, seed).AtBluffTable(handOff());
            device.PlayBluffUntil(() => device.BluffEnd is not null);
            if (device.BluffEnd!.IsWon == won)
            {
                device.Run(linger);
                return device;
            }

            device.Dispose();
        }
    }
}
