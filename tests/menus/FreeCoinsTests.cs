/*
 * Tests the two ways to get free coins, the hourly bonus of 200 and the video that pays 500, and
 * also the tips line of the menu. Registered devices start with 1000 coins here, so each expected
 * purse is that sum plus what was paid. The bonus tests claim once, let time pass in different
 * ways (running, away, in another scene) and read the countdown again. Claimed and Timer hold the
 * shared start and the shared reading.
 */
using Dorvane.Menus;
using Dorvane.State;

namespace Dorvane.Tests;

public class FreeCoinsTests
{
    /// <summary>
    /// With adverts on, a claim is followed by an advert that has to be closed, which would stand
    /// in the way of the countdown tests.
    /// </summary>
    private static readonly GameSettings NoAdverts = new() { Adverts = { Enabled = false } };

    [Fact]
    public void A_claim_pays_once_even_if_the_game_is_killed_that_instant()
    {
        using var device = Claimed();

        device.Restart();
        device.Click("FreeCoinsButton");

        Assert.Equal(1200, device.Prefs.Coins);
        Assert.False(device.CanClick("ClaimButton") || device.Shows("BonusBadge"));
        // Leaves up to ten seconds for the restart and clicks: anything from 00:59:50 to 00:59:59
        // passes.
        Assert.StartsWith("Claim 200 coins in 00:59:5", Timer(device));
    }

    [Fact]
    public void A_double_click_claims_once_and_an_advert_follows()
    {
        using var device = TestDevice.Registered();
        device.Click("FreeCoinsButton");
        device.Run(seconds: 0.5);
        // The position is taken before the first click, so that the second lands on the same spot
        // whatever has become of the button.
        var claim = device.Reach(device.Find<Button>("ClaimButton"))!.Value;

        device.ClickAt(claim);
        device.ClickAt(claim);
        device.Click("CloseAdButton");
        device.Run(seconds: 4);

        Assert.Equal((1200, "1200"), (device.Prefs.Coins, device.Find<Label>("CoinsText").Text));
    }

    /// <summary>
    /// The countdown starts at an hour and has run five seconds when the player leaves, so 20
    /// minutes away shows 00:39 and some seconds. Time beyond the hour makes the bonus claimable. A
    /// clock set back by an hour adds to the wait, giving 01:59.
    /// </summary>
    [Theory]
    [InlineData("kill", 20, "Claim 200 coins in 00:39:")]
    [InlineData("quit", 20, "Claim 200 coins in 00:39:")]
    [InlineData("minimise", 20, "Claim 200 coins in 00:39:")]
    [InlineData("quit while minimised", 20, "Claim 200 coins in 00:39:")]
    [InlineData("quit", 60, "Claim 200 coins now")]
    [InlineData("minimise", 600, "Claim 200 coins now")]
    [InlineData("quit", -60, "Claim 200 coins in 01:59:")]
    public void The_time_away_counts(string leaving, int minutesAway, string timer)
    {
        using var device = Claimed();
        device.Run(seconds: 5);

        // Matches both "minimise" and "quit while minimised". The two differ in what follows the
        // time away: one returns to the foreground, the other quits and restarts.
        device.Stage.SetBackground(leaving.Contains("minimise"));
        if (leaving == "quit")
        {
            device.Quit();
        }

        device.World.Skip(TimeSpan.FromMinutes(minutesAway));
        if (leaving == "quit while minimised")
        {
            device.Quit();
        }

        if (leaving == "minimise")
        {
            device.Stage.SetBackground(false);
        }
        else
        {
            // For "kill" this restart comes without a Quit, so the time away has to be worked out
            // from what was saved earlier.
            device.Restart();
        }

        device.Click("FreeCoinsButton");
        Assert.StartsWith(timer, Timer(device));
    }

    [Fact]
    public void The_countdown_runs_on_through_other_scenes_and_an_unclaimed_bonus_waits_over_a_restart()
    {
        // Ten seconds expressed in hours, short enough to run out while the player is in the shop.
        using var device = Claimed(NoAdverts with { Bonus = new BonusSettings { Hours = 10.0 / 3600 } });
        device.Shop("EarnBonusButton");
        Assert.False(device.CanClick("ClaimButton"));

        device.RunUntil(() => device.CanClick("ClaimButton"), withinSeconds: 9);
        device.Quit();
        device.Start();

        Assert.True(device.Shows("BonusBadge"));
        Array.ForEach(["FreeCoinsButton", "ClaimButton"], device.Click);
        // Two claims of 200 on top of 1000.
        Assert.Equal(1400, device.Prefs.Coins);
    }

    [Fact]
    public void An_exit_time_that_cannot_be_read_leaves_the_countdown_where_it_was()
    {
        // The exit time can't be parsed, so no time away is deducted: 100 seconds are left and the
        // timer shows 00:01:39 once it runs.
        using var device = TestDevice.Registered(hindi: true, prepare: prefs => (prefs.TimeLeft, prefs.GameExitTime) = (100, "yesterday"));

        device.Click("FreeCoinsButton");

        Assert.Equal("00:01:39 के बाद 200 सिक्के पाएँ", Timer(device));
    }

    [Fact]
    public void Only_a_video_watched_to_its_end_pays_and_it_leaves_the_countdown_alone()
    {
        using var device = TestDevice.Registered(prepare: prefs => prefs.TimeLeft = 600);
        // The first video is skipped and the second is left playing, so neither has paid when the
        // purse is checked.
        Array.ForEach(["FreeCoinsButton", "WatchVideoButton", "SkipAdButton", "WatchVideoButton"], device.Click);
        Assert.Equal(1000, device.Prefs.Coins);

        // Earned while the video plays, as a friend's referral would be.
        device.Prefs.UpdateProfile(profile => profile.Coins += 7);
        // The purse changes during the video, and the reward must be added to the new sum: 1000 +
        // 7 + 500 = 1507.
        device.RunUntil(() => !device.Shows("SkipAdButton"));
        // Only the passing seconds may have lowered the 600, as the video reward must not restart
        // the bonus countdown.
        Assert.InRange(device.App.FreeCoinsCountdown.GetTime(), 570, 599);
        device.Restart();

        Assert.Equal(1507, device.Prefs.Coins);
    }

    [Theory]
    [InlineData(true, "Dorvane's server at 127.0.0.1:47615 does not answer.")]
    [InlineData(false, "You are not connected to the internet.")]
    public void Without_a_connection_there_is_no_video(bool hasNetwork, string told)
    {
        // The server is down in both cases. Only the device's own network differs, and that
        // decides which message is told.
        using var world = new TestWorld { IsServerUp = false };
        var device = TestDevice.Registered(world: world);
        device.Machine.Reachability = hasNetwork ? Reachability.ViaLocalArea : Reachability.NotReachable;
        device.Run(seconds: 1);

        Array.ForEach(["FreeCoinsButton", "WatchVideoButton"], device.Click);

        Assert.True(device.ShowsText(told) && !device.Shows("SkipAdButton"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_ten_tips_come_round_by_click_or_by_themselves_and_each_fits_its_line(bool hindi)
    {
        using var device = TestDevice.Registered(hindi: hindi);
        var (button, line) = (device.Find<TipController>(), device.Find<Label>("TipText"));
        var tips = new List<string>();

        // Eleven readings cover the ten tips and the first one again, which proves the order is a
        // full cycle.
        while (tips.Count < 11)
        {
            device.RunUntil(() => button.Interactable, withinSeconds: 2);
            tips.Add(line.Text);
            // A tip fails if it's cut off or had to shrink below size 17 to fit.
            Assert.False(line.IsCut || line.FittedSize < 17, line.Text);
            if (tips.Count % 2 == 0)
            {
                device.Click(button);
            }

            // After a click the button must be locked at once, hence 0 seconds. On odd counts
            // nobody clicks, and the tip has up to 4.1 seconds to move on by itself.
            device.RunUntil(() => !button.Interactable, withinSeconds: tips.Count % 2 == 0 ? 0 : 4.1);
        }

        Assert.Distinct(tips[..10]);
        Assert.Equal(tips[0], tips[10]);
    }

    private static TestDevice Claimed(GameSettings? settings = null)
    {
        var device = TestDevice.Registered(settings: settings ?? NoAdverts);
        Array.ForEach(["FreeCoinsButton", "ClaimButton"], device.Click);
        return device;
    }

    private static string Timer(TestDevice device) => device.Find<Label>("BonusTimer").Text;
}
