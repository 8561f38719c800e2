/*
 * Shows a private table from the host's side and from a guest's. The players are devices in one
 * shared world, so what one does reaches the others, and a screen returns the device whose view it
 * wants.
 */
namespace Dorvane.Dev;

/// <summary>A private table while its friends gather.</summary>
public sealed class FriendsScreens : IScreens
{
    public IEnumerable<Screen> Screens =>
    [
        new("friends", hindi => Gather(hindi).Host),
        new("friends-waiting", hindi => Gather(hindi).Guest),
        new("friends-none", hindi =>
        {
            var host = new TestWorld().AddMember("Asha", hindi: hindi).Hosting(seats: 2);
            host.Answer("OkButton");
            host.Run(seconds: 2);
            return host;
        }),
        new("friends-starting", hindi =>
        {
            var (host, _) = Gather(hindi);
            host.Click("FriendsPlayButton");
            host.RunUntil(() => host.Match.Seats.Count == 3);
            host.Run(seconds: 1);
            return host;
        }),
    ];

    /// <summary>
    /// Leaves the table with its members in different states: player 1 is seated, player 2 has
    /// declined and player 3 has not answered. The host has to answer the popup with OK before
    /// challenging again.
    /// </summary>
    private static (TestDevice Host, TestDevice Guest) Gather(bool hindi)
    {
        var world = new TestWorld();
        string[] names = ["Wilhelmina Mukherjee", "Aishwarya Srinivasan", "Dev", "Kabir", "Meera", "Tom", "रवि"];
        var players = names.Select(name => world.AddMember(name, hindi: hindi)).ToList();
        var host = players[0].Hosting(seats: 4);
        host.Challenge(players[2]);
        players[2].Answer("NoButton");
        host.Answer("OkButton");
        host.Challenge(players[3]);
        host.Seat(players[1]);
        host.Run(seconds: 1.4);
        return (host, players[1]);
    }
}
