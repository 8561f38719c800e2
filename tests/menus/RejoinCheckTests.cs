/*
 * Checks what a starting game does with an online match that was cut short: rejoin it, forget it,
 * or keep it for later. CutShort writes the traces of such a match into the preferences of a new
 * device, and the check then runs as the device's time advances. The outcome is read from the
 * scene, the data passed to it and the stored traces.
 */
using Dorvane.State;

namespace Dorvane.Tests;

public sealed class RejoinCheckTests
{
    // The test world's clock starts at 15:00:00, and the check runs a second later.
    [Theory]
    [InlineData("2026-03-14 14:54:03", 4)]
    [InlineData("03/14/2026 14:59:00", 2)]
    public void A_match_begun_under_six_minutes_ago_is_rejoined_even_without_coins(string started, int seats)
    {
        // At 15:00:01 a match begun at 14:54:03 is 5 minutes 58 seconds old, just inside the
        // limit. The other row shows that a second date format is read too.
        using var device = CutShort(started, seats);
        device.RunUntil(() => device.App.Loading.Visible, withinSeconds: 1);
        var table = device.App.PassData.SceneDatasInstance;
        Assert.Equal((true, seats, "room"), (table.IsMultiplayer, table.NumberOfPlayers, device.Prefs.RoomName));
    }

    /// <summary>
    /// 14:54:00 is 6 minutes 1 second before the check, just too old. The next two rows have a
    /// recent time of day on the wrong date, so the date counts and a start in the future is
    /// refused. Unreadable and empty text end the same way.
    /// </summary>
    [Theory]
    [InlineData("2026-03-14 14:54:00")]
    [InlineData("2026-03-13 14:59:00")]
    [InlineData("2026-03-15 14:59:00")]
    [InlineData("the other day")]
    [InlineData("")]
    public void Any_other_match_is_forgotten(string started)
    {
        using var device = CutShort(started, seats: 4);
        device.Run(seconds: 3);
        Assert.Equal(Constants.MenuScreen, device.SceneName);
        Assert.Equal(("", "", ""), (device.Prefs.RoomName, device.Prefs.GameStartedTime, device.Prefs.RelayTempPlayerID));
    }

    [Fact]
    public void Without_a_verdict_the_check_waits_and_without_a_connection_the_match_is_kept_for_the_next_start()
    {
        using var device = CutShort("2026-03-14 14:59:00", seats: 4);
        device.Machine.IsServerSilent = true;
        device.Restart();
        device.Run(seconds: 2);
        Assert.False(device.App.MessageBox.IsOpen);
        // Only when the wait for an answer runs out is the player told, and the stored match has
        // to survive that for the restart below.
        device.RunUntil(() => device.ShowsText("Server Not Answering"));

        device.Machine.IsServerSilent = false;
        device.Restart();
        device.RunUntil(() => device.SceneName == Constants.PlayScreen, withinSeconds: 2);
    }

    [Fact]
    public void A_player_who_has_already_set_off_elsewhere_is_not_diverted()
    {
        using var device = CutShort("2026-03-14 14:59:00", seats: 4);
        device.Click("ShopButton");
        device.Run(seconds: 3);
        Assert.Equal((Constants.StoreScreen, false), (device.SceneName, device.App.PassData.SceneDatasInstance.IsMultiplayer));
    }

    /// <summary>
    /// Having no coins shows that rejoining costs nothing. The seat count is stored as
    /// LastGamePlayed and comes back as NumberOfPlayers.
    /// </summary>
    private static TestDevice CutShort(string started, int seats) => TestDevice.Registered(coins: 0, prepare: prefs =>
        (prefs.GameStartedTime, prefs.RoomName, prefs.RelayTempPlayerID, prefs.LastGamePlayed) = (started, "room", "member", seats));
}
