/*
 * Builds pictures of online tables by running several simulated devices in one TestWorld. At
 * gathers the devices, lets a callback drive them to the wanted moment and returns the first one,
 * so the others are there only to act on the match. Play and GoAway are the shared routes to a
 * table in mid-trick. The full-server screen goes round At, because it needs its own room limits.
 */
using Dorvane.Server;

namespace Dorvane.Dev;

/// <summary>Online tables, as the first person to sit down sees them.</summary>
public sealed class OnlineScreens : IScreens
{
    public IEnumerable<Screen> Screens =>
    [
        At("match-intro", people: 3, seats: 4, devices => devices[0].Run(seconds: 1)),
        At("match-intro-pot", people: 3, seats: 4, devices =>
        {
            // The wait ends on the first step that shows PotText; the extra second runs on from
            // that moment, not from the start of the match.
            devices[0].RunUntil(() => devices[0].Shows("PotText"));
            devices[0].Run(seconds: 1);
        }),
        At("online-two", people: 2, seats: 2, Play),
        At("online-four", people: 3, seats: 4, Play),
        At("online-four-away", people: 3, seats: 4, devices => GoAway(devices[1])),
        At("online-four-left", people: 3, seats: 4, devices =>
        {
            // The second device is killed while the first still has a bid to make, so the rest of
            // the match up to the trick is played without it.
            devices[0].RunUntil(() => devices[0].IsAskedToBid);
            devices[1].Kill();
            Play(devices);
        }),
        At("chat", people: 3, seats: 4, devices =>
        {
            Play(devices);
            devices[2].Click("ChatButton");
            devices[2].Click("ChatLine0-1");
            devices[0].Click("ChatButton");
            devices[0].Run(seconds: 0.6);
        }),
        At("opponent-left", people: 2, seats: 2, devices => GoAway(devices[1])),
        At("offline", people: 2, seats: 2, devices =>
        {
            Play(devices);
            // The flag belongs to the world, so requests from both devices are refused from here
            // on, not just those of the first.
            devices[0].World.IsServerUp = false;
            devices[0].Run(seconds: 2);
        }),
        At("server-lost", people: 2, seats: 2, devices =>
        {
            Play(devices);
            devices[0].World.IsServerUp = false;
            devices[0].Run(seconds: 2);
            // The server has to come back before the wait: the picture is of the box that is open
            // once it is up again.
            devices[0].World.IsServerUp = true;
            devices[0].RunUntil(() => devices[0].App.MessageBox.IsOpen);
            devices[0].Run(seconds: 1);
        }),
        new("server-full", hindi =>
        {
            // With no connections allowed, a single guest is enough to meet a full server.
            var device = new TestWorld(limits: new RoomLimits { MaxConnections = 0 }).AddGuest(hindi);
            device.AskForOnlineTable(seats: 2);
            device.RunUntil(() => device.App.MessageBox.IsOpen);
            device.Run(seconds: 1);
            return device;
        }),
    ];

    private static void Play(TestDevice[] devices) => MatchScreens.PlayToFullTrick(devices[0]);

    private static void GoAway(TestDevice device)
    {
        // The trick is played from the world's first device, since the one passed in is about to
        // be killed. Running the killed device still works, because Run only forwards to the
        // world.
        MatchScreens.PlayToFullTrick(device.World.Devices[0]);
        device.Kill();
        device.Run(seconds: 4);
    }

    private static Screen At(string name, int people, int seats, Action<TestDevice[]> play) => new(name, hindi =>
    {
        // Fewer people than seats leaves seats without a device: 3 people at 4 seats leave one.
        var devices = new TestWorld().Gather(people, seats, hindi);
        play(devices);
        return devices[0];
    });
}
