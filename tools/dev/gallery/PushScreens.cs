/*
 * Shows what arrives when one device pushes a request to another. Both players must live in the
 * same TestWorld and both must be logged in, since Push addresses them by the social ids that
 * LoggedIn stores. Receiving covers a player waiting at the menu; the missed challenge is written
 * out because its receiver sits at a table first.
 */
using Dorvane.Services;

namespace Dorvane.Dev;

/// <summary>What a player sees of the pushes that a friend with the longest of names sets off.</summary>
public sealed class PushScreens : IScreens
{
    public IEnumerable<Screen> Screens =>
    [
        Receiving("challenge", JsonType.CHALLENGE),
        Receiving("challenge-too-poor", JsonType.CHALLENGE, coins: 99),
        Receiving("challenge-declined", JsonType.CHALLENGE_DECLINED),
        Receiving("code-used", JsonType.REDEEM_CODE),
        new("challenge-missed", hindi =>
        {
            var device = TestDevice.Registered(coins: 1000, hindi).LoggedIn().AtSinglePlayerTable();
            // The sender's id counts the devices already in the world, so with the same seed the
            // two get Guest-1x0 and Guest-1x1.
            TestDevice.Registered(name: "Maharani Padmavati W", world: device.World).LoggedIn().Push(JsonType.CHALLENGE, to: device);
            device.Run(seconds: 125);
            device.Click("HomeButton");
            device.Click("NoButton");
            // The scene is checked as well as the box, so that a box open at the table does not
            // end the wait early.
            device.RunUntil(() => device.SceneName == State.Constants.MenuScreen && device.App.MessageBox.IsOpen);
            device.Run(seconds: 1);
            return device;
        }),
    ];

    private static Screen Receiving(string name, JsonType request, int coins = 1000) => new(name, hindi =>
    {
        var device = TestDevice.Registered(coins, hindi).LoggedIn();
        TestDevice.Registered(name: "Maharani Padmavati W", world: device.World).LoggedIn().Push(request, to: device);
        device.RunUntil(() => device.App.MessageBox.IsOpen);
        device.Run(seconds: 1);
        return device;
    });
}
