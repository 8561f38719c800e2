/*
 * Reaches each shop or bonus screen by a chain of clicks on a fresh guest with plenty of coins.
 * InShop puts the shop button in front and passes on to Clicking, whose shorter overload settles
 * for 4 seconds.
 */
using Dorvane.State;

namespace Dorvane.Dev;

/// <summary>The shop's tabs and the free coins.</summary>
public sealed class ShopScreens : IScreens
{
    public IEnumerable<Screen> Screens =>
    [
        InShop("shop-coins"),
        InShop("shop-cards", "CardsTab", "BuyButton1"),
        InShop("shop-avatars", "AvatarsTab", "BuyButton2", "SelectButton2"),
        InShop("shop-chat", "ChatTab"),
        InShop("shop-chat-end", "ChatTab", "BuyButton14"),
        InShop("shop-themes", "ThemesTab", "BuyButton1"),
        InShop("shop-matching", "ThemesTab", "BuyButton2", "SelectButton2", "YesButton"),
        Clicking("shop-paid", seconds: 0.4f, "ShopButton", "ThemesTab", "BuyButton3"),
        Clicking("bonus", "FreeCoinsButton"),
        Clicking("bonus-wait", "FreeCoinsButton", "ClaimButton", "FreeCoinsButton"),
    ];

    /// <summary>
    /// InShop("shop-cards", "CardsTab", "BuyButton1") clicks ShopButton, CardsTab and BuyButton1.
    /// The tab must come before the buy button, as several tabs use the same button names.
    /// </summary>
    private static Screen InShop(string name, params string[] clicks) => Clicking(name, ["ShopButton", .. clicks]);

    private static Screen Clicking(string name, params string[] clicks) => Clicking(name, seconds: 4, clicks);

    /// <param name="seconds">How long the screen settles after the last click.</param>
    private static Screen Clicking(string name, float seconds, params string[] clicks) => new(name, hindi =>
    {
        // Adverts are switched off for every screen made here, the free coins included.
        var device = TestDevice.Registered(coins: 1_234_567, hindi, settings: new GameSettings { Adverts = { Enabled = false } });
        Array.ForEach(clicks, device.Click);
        device.Run(seconds);
        return device;
    });
}
