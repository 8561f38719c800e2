/*
 * Tests where the names and pictures of computer players and peers come from. Bots asks the server
 * for identities and falls back on built-in ones when the answer is missing or useless. A peer's
 * picture link is fetched only if it points to a picture, and then from the game's own server.
 */
using Dorvane.Protocol;

namespace Dorvane.Tests;

public class BotIdentityTests
{
    [Theory]
    [InlineData("down")]
    [InlineData("silent")]
    [InlineData("""{"botDetails":[]}""")]
    [InlineData("""{"botDetails":[{"firstName":"Mia","botImage":"nowhere"}]}""")]
    public void Every_seat_soon_gets_a_name_of_its_own_whatever_the_service_does(string service)
    {
        using var device = TestDevice.Registered();
        (device.World.IsServerUp, device.Machine.IsServerSilent) = (service != "down", service == "silent");
        // The scripted answer is the case's own text; with the server down or silent it plays no
        // part.
        device.World.OtherServer = new ScriptedServer(_ => service);
        var names = new Dictionary<int, string>();

        // More seats than there are built-in names.
        for (var seat = 0; seat < 8; seat++)
        {
            // Add throws on a repeated seat, so a second answer for the same seat would fail the
            // test.
            device.App.Bots.GetBotDetails(device.Stage.Root, seat, "", (index, name, _, _, _) => names.Add(index, name));
        }

        device.RunUntil(() => names.Count == 8, withinSeconds: 10);
        Assert.Distinct(names.Values);
        // "Mia" is taken in all four cases, whether the service gave the name or the built-in list
        // was used up. Clearing the bots frees it.
        Assert.True(device.App.Bots.IsNameAlreadyTaken("Mia"));
        device.App.Bots.ClearBots();
        Assert.False(device.App.Bots.IsNameAlreadyTaken("Mia"));
    }

    [Fact]
    public void A_peer_can_download_the_picture_of_a_built_in_identity()
    {
        using var device = TestDevice.Registered();
        // With the server down the identity has to be a built-in one. Its link must still work for
        // others once the server is back.
        device.World.IsServerUp = false;
        var link = device.Await<string>(done => device.App.Bots.GetBotDetails(device.Stage.Root, 1, "", (_, _, _, url, _) => done(url)));
        device.World.IsServerUp = true;
        Assert.IsType<BitmapPicture>(AvatarAt(device, link));
    }

    [Theory]
    [InlineData("http://192.0.2.1:81/pictures/Avatar2.png", true)]
    [InlineData("http://192.0.2.1/admin/reset", false)]
    [InlineData("file:///pictures/Avatar2.png", false)]
    [InlineData("/pictures/../push/inbox", false)]
    [InlineData("/pictures/%2e%2e/push/inbox", false)]
    [InlineData("http://[", false)]
    [InlineData("", false)]
    public void A_peers_link_fetches_nothing_but_a_picture_from_our_own_server(string link, bool isFetched)
    {
        using var device = TestDevice.Registered();
        var asked = new List<string>();
        device.Machine.Requested += call => asked.Add(call.Url.AbsoluteUri);

        var picture = AvatarAt(device, link);

        Assert.Equal(isFetched ? [ServerAddress.Default + "/pictures/Avatar2.png"] : [], asked);
        Assert.Equal(isFetched ? "/pictures/Avatar2.png" : "Avatars/Unknown", picture.Name);
    }

    /// <summary>
    /// Await runs the device until the callback has delivered, which lets a test use the picture
    /// like a return value.
    /// </summary>
    private static Picture AvatarAt(TestDevice device, string link) => device.Await<Picture>(done =>
        device.App.Bots.GetAvatar(device.Stage.Root, 1, "Diya", "Bot-1", link, (_, _, _, _, picture) => done(picture)));
}
