namespace Dorvane.Server;

/// <summary>The accounts as the room service sees them. It holds the same login tokens that every other request does.</summary>
internal sealed class RoomAccounts(Database database) : IAccountDirectory
{
    public string? AccountOf(string accessToken) =>
        database.Text($"SELECT account_id FROM sessions WHERE token = {Secrets.Fingerprint(accessToken)}");

    public bool Exists(string accountId) => database.Text($"SELECT id FROM accounts WHERE id = {accountId}") is not null;
}
