/*
 * Checks the social network that stands behind the game's logins: accounts made on first use of a
 * name, the graph requests that a token opens, and what reaches the disk. SocialLogin both creates
 * accounts and logs in to them, so the created member and the id tell which happened. The game's
 * back end takes part only in the last test, through Join.
 */
using System.Net;
using System.Text;

namespace Dorvane.Tests;

public sealed class SocialNetworkServiceTests : WebFixture
{
    [Fact]
    public async Task A_free_name_makes_one_account_that_only_its_passphrase_opens()
    {
        // Three spellings race for one account. Case, outer spaces and doubled spaces must not
        // count, and just one login may report that it created the account.
        var logins = await Task.WhenAll(SocialLogin("Asha Rao"), SocialLogin(" asha  rao "), SocialLogin("ASHA RAO"));

        Assert.Single(logins, login => login.Json["created"]!.GetValue<bool>());
        Assert.Single(logins.DistinctBy(login => login["id"]));
        Assert.Equal(HttpStatusCode.Unauthorized, (await SocialLogin("Asha Rao", "hearts are trumps")).Status);
    }

    /// <summary>
    /// Al has four characters as sent but only two once trimmed, and the second name is 21 long.
    /// The others hold markup, a line break and a passphrase that is too short.
    /// </summary>
    [Theory]
    [InlineData(" Al ", Passphrase)]
    [InlineData("Twenty-one characters", Passphrase)]
    [InlineData("<b>Asha", Passphrase)]
    [InlineData("As\nha", Passphrase)]
    [InlineData("Asha", "short")]
    public async Task An_unfit_name_or_passphrase_is_refused_with_a_reason(string name, string passphrase)
    {
        var reply = await SocialLogin(name, passphrase);
        Assert.Equal(HttpStatusCode.BadRequest, reply.Status);
        Assert.NotEmpty(reply["error"]);
    }

    [Fact]
    public async Task The_graph_answers_a_token_until_it_is_logged_out()
    {
        // An avatar number of 99 does not fail the login, and a picture is still served for it
        // below.
        var (asha, ravi) = (await SocialLogin("Asha", avatar: 5), await SocialLogin("रवि", avatar: 99));
        var token = asha["accessToken"];
        string[] queries = ["/graph/me?fields=name", "/graph/me?fields=friends.fields(id,name)", "/graph/me/picture"];

        var me = await Get(queries[0], token);
        Assert.Equal((asha["id"], "Asha"), (me["id"], me["name"]));
        // Ravi is listed without any request to befriend him, and Asha is not listed among her own
        // friends.
        var friend = Assert.Single((await Get(queries[1], token)).Json["friends"]!["data"]!.AsArray())!;
        Assert.Equal((ravi["id"], "रवि"), ((string?)friend["id"], (string?)friend["name"]));
        var picture = (await Get("/pictures/Avatar5.png")).Body;
        Assert.Equal(picture, (await Get(queries[2], token)).Body);
        Assert.Equal(picture, (await Get($"/graph/{asha["id"]}/picture?type=normal")).Body);
        Assert.Equal(HttpStatusCode.OK, (await Get($"/graph/{ravi["id"]}/picture?type=normal&height=50&width=50")).Status);
        // An unknown field is refused even with a valid token.
        Assert.Equal(HttpStatusCode.BadRequest, (await Get("/graph/me?fields=passphrase", token)).Status);

        await Post("/social/logout", token: token);
        foreach (var query in queries)
        {
            Assert.Equal(HttpStatusCode.Unauthorized, (await Get(query, token)).Status);
        }
    }

    [Fact]
    public async Task The_database_holds_no_passphrase_or_token()
    {
        var asha = await Join("Asha");
        await Restart();

        // Latin-1 maps each byte to one character, so binary database files can be searched as
        // text.
        var stored = string.Concat(Directory.GetFiles(Folder.Path).Select(file => File.ReadAllText(file, Encoding.Latin1)));
        // Shows that the search does find stored text; without it, the absence of the secrets
        // would prove nothing.
        Assert.Contains(asha.SocialId, stored);
        Assert.All([Passphrase, asha.AccessToken, asha.Device], secret => Assert.DoesNotContain(secret, stored));
    }
}
