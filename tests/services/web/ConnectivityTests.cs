/*
 * Tests the two watchers of the connection. App.Probe answers a single check with a status that
 * ConnectionMessage turns into words, while App.NetVerifier checks again and again, raises
 * StatusChanged and times an outage. The tests create trouble through three switches: the
 * machine's reachability, whether the server is up, and whether it stays silent.
 */
using Dorvane.Services;
using Dorvane.State;

namespace Dorvane.Tests;

public class ConnectivityTests
{
    /// <summary>
    /// A server that is up but never answers counts as slow. Without a network the player's
    /// connection is blamed; with one, the server is named by host and port.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, InternetConnectionStatus.Available, null)]
    [InlineData(false, false, true, InternetConnectionStatus.NotAvailable, "Dorvane's server at 192.0.2.7:8080 does not answer.")]
    [InlineData(true, false, false, InternetConnectionStatus.NotAvailable, "You are not connected to the internet.")]
    [InlineData(true, true, true, InternetConnectionStatus.Slow, "Your internet connection is slow.")]
    public void The_probe_answers_its_latest_caller_once_and_blames_the_network_only_when_there_is_none(
        bool isUp, bool isSilent, bool hasNetwork, InternetConnectionStatus expected, string? message)
    {
        using var device = TestDevice.Registered(settings: new GameSettings { Server = "http://192.0.2.7:8080" });
        (device.World.IsServerUp, device.Machine.IsServerSilent) = (isUp, isSilent);
        device.Machine.Reachability = hasNetwork ? Reachability.ViaLocalArea : Reachability.NotReachable;
        var answers = new List<InternetConnectionStatus>();

        device.App.Probe.Check(_ => Assert.Fail("A later check replaced this one."));
        device.App.Probe.Check(answers.Add);
        // The wait is long enough for a silent server to be given up, and would reveal a second
        // answer.
        device.Run(seconds: 45);

        Assert.Equal([expected], answers);
        // IsConnectionAvaiable returns the verdict and also opens the message box when the verdict
        // is bad.
        Assert.Equal(message is null, device.App.ConnectionMessage.IsConnectionAvaiable(expected));
        Assert.True(message is null ? !device.App.MessageBox.IsOpen : device.ShowsText(message));
    }

    [Fact]
    public void The_probe_does_not_answer_a_scene_that_has_gone()
    {
        using var device = TestDevice.Registered();
        var wasAnswered = false;
        device.App.Probe.Check(_ => wasAnswered = true);
        // Loading a scene, even under the same name, drops the check that was still waiting.
        device.Stage.Scenes.Load(Constants.MenuScreen);
        device.Run(seconds: 1);
        Assert.False(wasAnswered);
    }

    [Theory]
    [InlineData(NetStatus.Offline)]
    [InlineData(NetStatus.Error)]
    [InlineData(NetStatus.Mismatch)]
    public void The_verifier_notices_a_loss_times_it_and_notices_the_return(NetStatus loss)
    {
        using var device = TestDevice.Registered();
        var (verifier, heard) = (device.App.NetVerifier, new List<NetStatus>());
        verifier.StatusChanged.Subscribe(device.Stage.Root, heard.Add);

        device.Machine.Reachability = loss == NetStatus.Offline ? Reachability.NotReachable : Reachability.ViaLocalArea;
        device.World.IsServerUp = loss != NetStatus.Error;
        // The hotspot page is set in all cases but can be read only with network and server up,
        // which is what makes the mismatch.
        device.World.OtherServer = new ScriptedServer(_ => "<html>Log in to this hotspot</html>");
        device.RunUntil(() => !verifier.IsVerified, withinSeconds: 6);
        device.Run(seconds: 30);
        // The time counts from the moment the loss is noticed, which is where RunUntil stopped.
        Assert.Equal(30, verifier.SecondsWithoutConnection, precision: 1);

        (device.Machine.Reachability, device.World.IsServerUp, device.World.OtherServer) = (Reachability.ViaLocalArea, true, null);
        device.RunUntil(() => verifier.IsVerified, withinSeconds: 6);
        // Half a minute of further checks must raise no event, because only changes are announced.
        device.Run(seconds: 30);
        Assert.Equal([loss, NetStatus.NetVerified], heard);
        Assert.Equal(0, verifier.SecondsWithoutConnection);
    }

    [Fact]
    public void A_forced_check_is_announced_but_leaves_the_verdict_standing_until_it_ends()
    {
        using var device = TestDevice.Registered();
        var (verifier, heard) = (device.App.NetVerifier, new List<NetStatus>());
        verifier.StatusChanged.Subscribe(device.Stage.Root, heard.Add);
        verifier.ForceReverification();
        device.Run(seconds: 0.1);

        device.Machine.IsServerSilent = true;
        verifier.ForceReverification();
        // After seven seconds the silent check is still open and the old verdict stands; within
        // two more it has ended as an error. The first check, which was answered, needed less than
        // 0.1 seconds.
        device.Run(seconds: 7);
        Assert.True(verifier.IsVerified);
        device.Run(seconds: 2);

        Assert.Equal([NetStatus.PendingVerification, NetStatus.NetVerified, NetStatus.PendingVerification, NetStatus.Error], heard);
    }
}
