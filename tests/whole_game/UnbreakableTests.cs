/*
 * Plays the whole game for long stretches or through faults, and checks that it neither breaks,
 * leaks nor pays wrongly. The monkey and kill tests are short runs of the soaks that the dev tool
 * offers for any range of seeds. The others drive a TestDevice by its buttons, and hand exceptions
 * to App.Recover where a fault is wanted.
 */
using Dorvane.State;

namespace Dorvane.Tests;

public class UnbreakableTests
{
    [Fact]
    public void A_monkey_breaks_nothing()
    {
        var failures = Soak.Run(seed => MonkeySoak.Play(seed, new ControlCoverage()), 1, 4);
        // Joins the failures into the message, so that a failed run names them all.
        Assert.True(failures.Count == 0, string.Join('\n', failures));
    }

    /// <summary>
    /// Play returns nothing, so a loss can reach the test only as an exception.
    /// </summary>
    [Fact]
    public void Kills_lose_no_coins_and_nothing_that_was_paid_for() => new KillSoak().Play(seed: 1);

    [Fact]
    public void Twenty_matches_leave_memory_scene_objects_and_subscriptions_level()
    {
        using var device = TestDevice.Registered(coins: 5000);
        var oldScenes = WatchScenes(device);
        List<Census> counts = [];
        for (var match = 0; match < 20; match++)
        {
            _ = match % 2 == 0 ? device.AtSinglePlayerTable() : device.AtOnlineTable(seats: 4);
            device.PlayUntil(() => device.SeesResults);
            device.GoHomeFromResults();
            device.Shop("CardsTab");
            device.LeaveShop();
            // Gives whatever the match and the shop set going time to run out before the count.
            device.Run(seconds: 30);
            counts.Add(Census.Of(device.App));
        }

        // The fourth match and the twentieth are both online ones, so like is compared with like,
        // and each kind has been played twice before the first count that matters.
        var (early, late) = (counts[3], counts[^1]);
        Assert.Equal((early.Nodes, early.Subscriptions, early.Callbacks), (late.Nodes, late.Subscriptions, late.Callbacks));
        // Text and collections may vary a little in length, so 2% is allowed here, while the other
        // counts must be equal.
        Assert.InRange(late.Slots, 1, early.Slots * 1.02);

        // A weak reference stays alive until its target is collected. The 80 scenes, four a match,
        // also prove that the watch saw the scenes go.
        GC.Collect();
        Assert.Equal((80, 0), (oldScenes.Count, oldScenes.Count(scene => scene.IsAlive)));
    }

    [Fact]
    public void A_shop_that_failed_halfway_through_being_built_does_not_pay_the_next_video_again()
    {
        using var device = TestDevice.Registered(coins: 0);
        device.Stage.Scenes.Register("Broken", () =>
        {
            // The shop is complete enough to listen for a video's reward, but is never handed over
            // as a scene because the exception follows.
            _ = new Scenes.ShopScene(device.App);
            throw new InvalidDataException();
        });
        device.Stage.Scenes.Load("Broken");
        device.App.Recover(Assert.Throws<InvalidDataException>(device.World.Step));

        Array.ForEach(["OkButton", "FreeCoinsButton", "WatchVideoButton"], device.Click);
        device.Run(seconds: 60);
        // The player began with nothing, so a payout to the abandoned shop as well would show as
        // more than 500.
        Assert.Equal(500, device.Prefs.Coins);
    }

    [Fact]
    public void After_a_fault_online_the_player_reads_the_message_and_rejoins_but_not_a_table_that_fails_again()
    {
        using var world = new TestWorld();
        var device = world.Gather(people: 2, seats: 2)[0];
        device.RunUntil(() => device.IsAskedToBid);

        FailAndRead();
        device.RunUntil(() => device.IsSeated);

        // The second fault comes after the player has rejoined, and this time the device must stay
        // at the menu.
        FailAndRead();
        device.Run(seconds: 10);
        Assert.Equal(Constants.MenuScreen, device.SceneName);

        void FailAndRead()
        {
            device.App.Recover(new InvalidDataException());
            device.Run(seconds: 6);
            Assert.True(device.ShowsText("Something went wrong"));
            device.Click("OkButton");
        }
    }

    private static List<WeakReference> WatchScenes(TestDevice device)
    {
        List<WeakReference> scenes = [];
        // Subscribes for the persistent part of the stage, so that the watch outlives each scene.
        // Current is still the scene that is leaving at this moment, and the weak reference does
        // not keep it alive. The caller's list grows as the device plays.
        device.Stage.Scenes.Unloading.Subscribe(device.Stage.Persistent, () => scenes.Add(new WeakReference(device.Stage.Scenes.Current)));
        return scenes;
    }
}
