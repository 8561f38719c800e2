using System.Net;
using Dorvane.Protocol;
using Microsoft.Data.Sqlite;

namespace Dorvane.Server;

/// <param name="Code">The referral code; a guest who never logged in has none.</param>
/// <param name="IsMember">Logged in to an account, whose name the user goes by.</param>
internal sealed record User(string Id, string Name, string? Code, bool WantsNotifications, string PlayerInfo, bool IsMember)
{
    /// <summary>A guest's game tells the server no name but the one in the profile that it uploads.</summary>
    public string ShownName => !IsMember && ProfileName.In(PlayerInfo) is { } chosen ? chosen : Name;
}

/// <summary>The back end's players.</summary>
internal sealed class Users(Database database, Newcomers newcomers)
{
    private const string GuestPrefix = "Guest-";
    private const int MaxIdLength = 128;

    /// <summary>A guest's game makes up its own id and never logs in, so a guest is taken on at first sight.</summary>
    /// <param name="from">Where a guest who is new comes from.</param>
    public User WithId(string id, IPAddress? from)
    {
        if (Known(id) is { } known)
        {
            return known;
        }

        if (!id.StartsWith(GuestPrefix, StringComparison.Ordinal) || id.Length > MaxIdLength)
        {
            throw new Refusal("There is no such user.");
        }

        newcomers.Admit(from);
        database.Execute($"INSERT INTO users (id, name) VALUES ({id}, 'Guest')");
        return Known(id)!;
    }

    /// <summary>Takes on nobody.</summary>
    public User? Known(string id) => Find($"SELECT * FROM users WHERE id = {id}");

    public User WithSocialId(string id) =>
        Find($"SELECT * FROM users WHERE social_id = {id}") ?? throw new Refusal("That friend has not logged in to the game.");

    public User WithCode(string code) =>
        Find($"SELECT * FROM users WHERE code = {code.ToUpperInvariant()}") ?? throw new Refusal("There is no such code.");

    public User AddGuest(string name, IPAddress? from)
    {
        newcomers.Admit(from);
        return Add(GuestPrefix, name, socialId: null);
    }

    /// <summary>The account's user: the one it has, else the guest that it was on this device, else a new one.</summary>
    public User Enrol(SocialPerson person, string formerId, string deviceToken)
    {
        // Ids are seen by everyone at a table, so only the guest's own device may hand the guest over to an account.
        database.Execute($"""
            UPDATE OR IGNORE users SET social_id = {person.Id}, name = {person.Name}
            WHERE id = {formerId} AND social_id IS NULL
                AND id IN (SELECT user_id FROM sign_ins WHERE device = {Secrets.Fingerprint(deviceToken)})
            """);
        var user = Find($"SELECT * FROM users WHERE social_id = {person.Id}") ?? Add("User-", person.Name, person.Id);

        // A new id must not make the codes that the player has used good again.
        database.Execute($"""
            INSERT OR IGNORE INTO redemptions (user_id, code)
            SELECT {user.Id}, code FROM redemptions WHERE user_id = {formerId}
            """);
        return user;
    }

    /// <summary>False if this user has used the code before.</summary>
    public bool RecordRedemption(User user, User owner) =>
        database.Execute($"INSERT OR IGNORE INTO redemptions (user_id, code) VALUES ({user.Id}, {owner.Code})") == 1;

    public void SetPlayerInfo(User user, string text) => database.Execute($"UPDATE users SET player_info = {text} WHERE id = {user.Id}");

    public void SetNotifications(User user, bool on) => database.Execute($"UPDATE users SET notifications = {on} WHERE id = {user.Id}");

    private User Add(string idPrefix, string name, string? socialId)
    {
        var id = idPrefix + Secrets.NewId();
        database.Execute($"INSERT INTO users (id, name, social_id, code) VALUES ({id}, {name}, {socialId}, {Secrets.NewReferralCode()})");
        return Known(id)!;
    }

    private User? Find(FormattableString query) => database.Query(query, ReadUser).SingleOrDefault();

    private static User ReadUser(SqliteDataReader row) =>
        new(
            (string)row["id"],
            (string)row["name"],
            row["code"] as string,
            row["notifications"] is 1L,
            (string)row["player_info"],
            row["social_id"] is string);
}
