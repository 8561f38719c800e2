/*
 * Checks how the coin panel brings its displayed number in line with the stored coins. A change
 * reaches it in two ways, as a stored balance and as an announcement through StartAnimation, in
 * either order and possibly far apart. The tests vary order and timing and require that each
 * change is counted once, starting from 500.
 */
using Dorvane.TableUi;

namespace Dorvane.Tests;

public sealed class CoinPanelTests : IDisposable
{
    private readonly TestDevice device = TestDevice.Registered(coins: 500);

    private CoinAnimationController Panel => device.Find<CoinAnimationController>();

    private int Shown => int.Parse(device.Find<Label>("CoinsText").Text);

    public void Dispose() => device.Dispose();

    [Fact]
    public void A_gain_sends_eleven_coins_to_the_panel_and_is_counted_once_they_arrive()
    {
        Store(+500);
        Panel.StartAnimation(500);
        device.Run(seconds: 1.25);
        // At 1.25 seconds the coins are still in flight, so the number must not have moved.
        Assert.Equal((500, 11), (Shown, device.Shown().OfType<BeizerCurve>().Count()));
        Assert.True(device.ShowsText("+500"));

        device.Run(seconds: 0.95);
        // At 2.2 seconds the count from 500 to 1000 is about halfway, so a range around 750 allows
        // for timing.
        Assert.InRange(Shown, 735, 765);
        device.Run(seconds: 1);
        Assert.Equal(1000, Shown);
        Assert.False(device.Shows("FlyingCoin") || device.ShowsText("+500"));
    }

    [Fact]
    public void A_fee_that_is_shown_long_before_it_is_stored_is_counted_once()
    {
        Panel.StartAnimation(-100);
        device.Run(seconds: 0.55);
        Assert.Equal(400, Shown);
        Assert.True(device.ShowsText("-100") && !device.Shows("FlyingCoin"));

        // The display fell to 400 on the announcement alone; storing the fee now must not take it
        // down to 300.
        Store(-100);
        device.Run(seconds: 1);
        Assert.Equal(400, Shown);
    }

    [Fact]
    public void A_change_in_the_middle_of_a_count_loses_nothing()
    {
        Panel.StartAnimation(200);
        Store(+200);
        device.Run(seconds: 2);
        // Arrives before the first change has been counted out; both must be included, 500 + 200 -
        // 50 = 650.
        Panel.StartAnimation(-50);
        Store(-50);
        device.Run(seconds: 4);
        Assert.Equal(650, Shown);
    }

    [Fact]
    public void A_stored_change_is_followed_unannounced_and_not_added_again_when_it_is_announced_later()
    {
        Store(+500);
        device.Run(seconds: 1);
        Assert.Equal(1000, Shown);

        Panel.StartAnimation(500);
        device.Run(seconds: 4);
        Assert.Equal(1000, Shown);
    }

    private void Store(int change) => device.Prefs.UpdateProfile(profile => profile.Coins += change);
}
