/*
 * Checks the input of social logins and answers the graph paths, leaving accounts and sessions to
 * Accounts. Query picks an answer by path, and for the plain "me" path Describe then picks by the
 * fields parameter. Input that fits no case ends in a Refusal.
 */
using System.Net;
using System.Web;
using Dorvane.Protocol;
using static Dorvane.Protocol.SocialCredentials;

namespace Dorvane.Server;

/// <summary>The social network's login and graph queries.</summary>
internal sealed class SocialNetwork(Accounts accounts)
{
    public Task<SocialSession> LogIn(SocialCredentials credentials, IPAddress? from)
    {
        if (credentials.Passphrase.Length is < MinPassphraseLength or > MaxPassphraseLength)
        {
            throw new Refusal($"A passphrase has {MinPassphraseLength} to {MaxPassphraseLength} characters.");
        }

        // The cast accepts any number, so IsDefined below replaces one that names no portrait with
        // Boy.
        var portrait = (Portrait)credentials.Avatar;
        return accounts.LogIn(
            PlayerName.Check(credentials.Name, MinNameLength),
            credentials.Passphrase,
            Enum.IsDefined(portrait) ? portrait : Portrait.Boy,
            from);
    }

    public void LogOut(string? token) => accounts.LogOut(token);

    /// <summary>
    /// Once the prefix is cut, "/me/picture" splits into "", "me" and "picture". The "me" arm has
    /// to stand before the id arm, which would otherwise take "me" for an account id.
    /// </summary>
    public object Query(ServiceRequest request) => request.Address.AbsolutePath[SocialPaths.Graph.Length..].Split('/') switch
    {
        ["", "me"] => Describe(accounts.HolderOf(request.Token), HttpUtility.ParseQueryString(request.Address.Query)["fields"]),
        ["", "me", "picture"] => Portraits.Serve(accounts.PortraitOf(accounts.HolderOf(request.Token).Id)),
        ["", var id, "picture"] => Portraits.Serve(accounts.PortraitOf(id)),
        _ => throw Refusal.NotFound("There is no such graph path."),
    };

    private object Describe(SocialPerson me, string? fields) => fields switch
    {
        SocialPaths.NameFields => me,
        SocialPaths.FriendsFields => new SocialFriendsAnswer(me.Id, new SocialPeople(accounts.FriendsOf(me.Id))),
        _ => throw new Refusal("Those fields are not offered."),
    };
}
