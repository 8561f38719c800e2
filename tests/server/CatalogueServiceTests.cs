/*
 * Checks the computer players' names and pictures, the feed of other games, and that unknown paths
 * answer 404. The pictures are tested by following the links that the answers hold, which
 * AssertPictures fetches and decodes.
 */
using System.Net;
using SkiaSharp;

namespace Dorvane.Tests;

public sealed class CatalogueServiceTests : WebFixture
{
    private const string ImageFromName = "/WebServices/Lexifold/user/getImageFromName";
    private const string Feed = "/WebServices/Lexifold/game/game_version_info";

    [Fact]
    public async Task Fifty_computer_players_get_fifty_names_with_pictures()
    {
        Dictionary<string, string> pictures = [];
        // Each request answers one player, and TryAdd fails on a repeated name, so fifty requests
        // in a row must give fifty different names.
        for (var count = 0; count < 50; count++)
        {
            var bot = (await Get("/WebServices/Lexifold/user/getBotNamesWithImages")).Json["botDetails"]![0]!;
            Assert.True(pictures.TryAdd((string)bot["firstName"]!, (string)bot["botImage"]!));
        }

        // Names may share a picture, so each link is fetched once.
        await AssertPictures(pictures.Values.Distinct());
        var (name, link) = pictures.First();
        Assert.Equal(link, (await Post(ImageFromName, new { bot_name = name }))["bot_image"]);
        Assert.Equal(HttpStatusCode.NotFound, (await Post(ImageFromName, new { bot_name = "Nobody" })).Status);
    }

    [Fact]
    public async Task The_feed_sends_five_games_unless_the_copy_is_current()
    {
        var feed = await Post(Feed, new { gameVersion = "0" });
        int[] games = [1, 2, 3, 4, 5];

        Assert.Equal(1, (int)feed.Json["status"]!);
        // Five games with two members each make ten values, and none may repeat.
        Assert.Equal(10, games.SelectMany(n => new[] { feed[$"u_i_{n}"], feed[$"u_a_{n}"] }).Distinct().Count());
        await AssertPictures(games.Select(n => feed[$"i_{n}"]));
        // Sending back the version just received means the copy is current, which is answered with
        // status 0.
        Assert.Equal(0, (int)(await Post(Feed, new { gameVersion = feed["v"] })).Json["status"]!);
    }

    [Fact]
    public async Task Other_paths_lead_nowhere()
    {
        Assert.Equal("ok", (await Get("/health")).Text);
        // The feed answers POST but not GET. The escaped slash keeps the client from resolving the
        // dots itself, so the attempt to reach the database arrives at the server.
        foreach (var path in new[] { "/", Feed, "/pictures/Avatar6.png", "/pictures/..%2Fdorvane.db", "/graph/", "/graph/nobody/picture" })
        {
            Assert.Equal(HttpStatusCode.NotFound, (await Get(path)).Status);
        }
    }

    private async Task AssertPictures(IEnumerable<string> links)
    {
        foreach (var link in links)
        {
            // Links must be absolute and name this server; Get then uses them unchanged.
            Assert.StartsWith(Address.AbsoluteUri, link);
            using var codec = SKCodec.Create(new MemoryStream((await Get(link)).Body));
            Assert.Equal(SKEncodedImageFormat.Png, codec.EncodedFormat);
        }
    }
}
