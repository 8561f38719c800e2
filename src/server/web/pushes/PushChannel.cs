using Dorvane.Protocol;

namespace Dorvane.Server;

/// <summary>Keeps each user's pushes until the user's device has taken them.</summary>
internal sealed class PushChannel(Database database, TimeProvider time)
{
    private const int MaxPerPoll = 50;

    private long Now => time.GetUtcNow().ToUnixTimeMilliseconds();

    public DeviceRegistration Register()
    {
        var token = Secrets.NewToken();
        database.Execute($"INSERT INTO devices (token) VALUES ({Secrets.Fingerprint(token)})");
        return new DeviceRegistration(token);
    }

    public void Unregister(string? token) => database.Execute($"DELETE FROM devices WHERE token = {Secrets.Fingerprint(token)}");

    /// <summary>A user has one device and a device one user. A token not issued here might be guessed, so it binds nothing.</summary>
    public void Bind(string userId, string token)
    {
        var device = Secrets.Fingerprint(token);
        database.Execute($"UPDATE users SET device = NULL WHERE device = {device}");
        database.Execute($"UPDATE users SET device = token FROM devices WHERE token = {device} AND id = {userId}");
    }

    public void Send(string userId, Notice notice)
    {
        var expires = Now + (long?)notice.Lifetime?.TotalMilliseconds;
        database.Execute($"DELETE FROM pushes WHERE user_id = {userId} AND expires <= {Now}");
        database.Execute($"""
            INSERT OR REPLACE INTO pushes (id, user_id, topic, payload, expires)
            VALUES ({Secrets.NewId()}, {userId}, {notice.Topic}, {WebJson.Write(notice.Payload)}, {expires})
            """);
    }

    /// <summary>Only reads, because every running game asks every second or two.</summary>
    public PushInbox Inbox(string? token)
    {
        var userId = UserOn(token);
        return new PushInbox(userId, database.Query(
            $"""
            SELECT id, payload FROM pushes WHERE user_id = {userId} AND (expires IS NULL OR expires > {Now})
            ORDER BY rowid LIMIT {MaxPerPoll}
            """,
            row => new Push(row.GetString(0), WebJson.Read<Dictionary<string, string>>((byte[])row[1])!)));
    }

    public void Acknowledge(string? token, PushReceipt receipt) => database.Atomically(() =>
    {
        var userId = UserOn(token);
        return receipt.Ids.Sum(id => database.Execute($"DELETE FROM pushes WHERE id = {id} AND user_id = {userId}"));
    });

    /// <summary>Empty for a device on which nobody has logged in.</summary>
    private string UserOn(string? token) =>
        database.Text($"SELECT coalesce(id, '') FROM devices LEFT JOIN users ON device = token WHERE token = {Secrets.Fingerprint(token)}")
        ?? throw Refusal.Unauthorized("The device is not registered.");
}
