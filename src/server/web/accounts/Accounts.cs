using System.Net;
using Dorvane.Protocol;

namespace Dorvane.Server;

/// <summary>The social network's accounts, and who is logged in to them.</summary>
internal sealed class Accounts(Database database, int passphraseCost, LoginGuard guard, HashQueue hashing, Newcomers newcomers)
{
    /// <summary>Makes the account if its name is free. Hashing is slow by design, so it waits in its queue outside any transaction.</summary>
    /// <exception cref="Refusal">The passphrase is wrong, or the name, the address or the server has had too many logins.</exception>
    public async Task<SocialSession> LogIn(string name, string passphrase, Portrait portrait, IPAddress? from)
    {
        var key = name.ToUpperInvariant();
        var attempt = guard.Begin(key, from);
        var isGuess = false;
        try
        {
            // Even the look-up waits in the queue: a crowd that the queue turns away then costs the database nothing.
            var isRight = await hashing.Run(() => StoredHash(key) is { } stored ? PassphraseHash.Matches(stored, passphrase) : (bool?)null);
            var created = isRight is null && await TryCreate(name, key, passphrase, portrait, from);
            isGuess = !created && !(isRight ?? await hashing.Run(() => PassphraseHash.Matches(StoredHash(key)!, passphrase)));
            if (isGuess)
            {
                throw Refusal.Unauthorized("That name is taken, and this is not its passphrase.");
            }

            var person = People($"SELECT id, name FROM accounts WHERE name_key = {key}").Single();
            var token = Secrets.NewToken();
            database.Execute($"INSERT INTO sessions (token, account_id) VALUES ({Secrets.Fingerprint(token)}, {person.Id})");
            return new SocialSession(person.Id, person.Name, token, created);
        }
        finally
        {
            if (!isGuess)
            {
                attempt.Forgive();
            }
        }
    }

    public void LogOut(string? token) => database.Execute($"DELETE FROM sessions WHERE token = {Secrets.Fingerprint(token)}");

    public SocialPerson HolderOf(string? token) =>
        People($"SELECT id, name FROM accounts JOIN sessions ON account_id = id WHERE token = {Secrets.Fingerprint(token)}")
            .SingleOrDefault() ?? throw Refusal.Unauthorized("The access token is not valid.");

    /// <summary>Everyone on a server is everyone else's friend.</summary>
    public List<SocialPerson> FriendsOf(string id) => People($"SELECT id, name FROM accounts WHERE id <> {id} ORDER BY name_key");

    public Portrait PortraitOf(string id) =>
        database.Query($"SELECT avatar FROM accounts WHERE id = {id}", row => (Portrait)row.GetInt32(0)) is [var portrait]
            ? portrait
            : throw Refusal.NotFound("There is no such account.");

    /// <summary>False when someone else took the name in the meantime.</summary>
    private async Task<bool> TryCreate(string name, string key, string passphrase, Portrait portrait, IPAddress? from)
    {
        newcomers.Admit(from);
        var hash = await hashing.Run(() => PassphraseHash.Create(passphrase, passphraseCost));
        return database.Execute($"""
            INSERT OR IGNORE INTO accounts (id, name, name_key, passphrase, avatar)
            VALUES ({Secrets.NewId()}, {name}, {key}, {hash}, {(int)portrait})
            """) == 1;
    }

    private string? StoredHash(string key) => database.Text($"SELECT passphrase FROM accounts WHERE name_key = {key}");

    private List<SocialPerson> People(FormattableString query) =>
        database.Query(query, row => new SocialPerson(row.GetString(0), row.GetString(1)));
}
