using Dorvane.Protocol;

namespace Dorvane.Server;

/// <summary>
/// Keeps each user's pushes until the user's devices have taken them. Every device that the user is logged in on gets a push,
/// unless it is for one device only; that one goes to whichever device asks first, and to no other while that device is theirs.
/// </summary>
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

    /// <summary>What the device had taken for one device only is free for the user's other devices.</summary>
    public void Unregister(string? token) => database.Execute($"DELETE FROM devices WHERE token = {Secrets.Fingerprint(token)}");

    /// <summary>A device has one user. A token not issued here might be guessed, so it binds nothing.</summary>
    public void Bind(string userId, string token)
    {
        var device = Secrets.Fingerprint(token);
        database.Execute($"""
            UPDATE claims SET device = NULL
            WHERE device = {device} AND push_id NOT IN (SELECT id FROM pushes WHERE user_id = {userId})
            """);
        database.Execute($"INSERT OR REPLACE INTO sign_ins (device, user_id) SELECT token, {userId} FROM devices WHERE token = {device}");
    }

    public void Send(string userId, Notice notice)
    {
        var (id, expires) = (Secrets.NewId(), Now + (long?)notice.Lifetime?.TotalMilliseconds);
        database.Execute($"DELETE FROM pushes WHERE user_id = {userId} AND expires <= {Now}");
        database.Execute($"""
            INSERT OR REPLACE INTO pushes (id, user_id, topic, payload, expires)
            VALUES ({id}, {userId}, {notice.Topic}, {WebJson.Write(notice.Payload)}, {expires})
            """);
        if (notice.IsForOneDevice)
        {
            database.Execute($"INSERT INTO claims (push_id) VALUES ({id})");
        }
    }

    /// <summary>
    /// A device that is handed a push for one device keeps it until it acknowledges it, a kill of the game in between included:
    /// its coins may be on that device's disk already.
    /// </summary>
    public PushInbox Inbox(string? token)
    {
        var (device, userId) = (Secrets.Fingerprint(token), UserOn(token));
        var waiting = database.Query(
            $"""
            SELECT id, payload, claims.push_id IS NOT NULL AND claims.device IS NULL FROM pushes LEFT JOIN claims ON push_id = id
            WHERE user_id = {userId} AND (expires IS NULL OR expires > {Now})
                AND (claims.push_id IS NOT NULL AND coalesce(claims.device, {device}) = {device}
                    OR claims.push_id IS NULL
                    AND NOT EXISTS (SELECT 1 FROM deliveries WHERE deliveries.push_id = id AND deliveries.device = {device}))
            ORDER BY pushes.rowid LIMIT {MaxPerPoll}
            """,
            row => (
                Push: new Push(row.GetString(0), WebJson.Read<Dictionary<string, string>>((byte[])row[1])!),
                IsFree: row.GetBoolean(2)));

        // Every running game asks every second or two, so this writes only to claim, and takes no transaction: of two devices
        // that ask at once, the one whose claim comes second goes without.
        return new PushInbox(userId, [.. waiting.Where(push => !push.IsFree || Claim(push.Push.Id, device)).Select(push => push.Push)]);
    }

    /// <summary>A push for every device is gone once each device that the user is logged in on has acknowledged it.</summary>
    public void Acknowledge(string? token, PushReceipt receipt) => database.Atomically(() =>
    {
        var (device, userId) = (Secrets.Fingerprint(token), UserOn(token));
        foreach (var id in receipt.Ids)
        {
            database.Execute($"""
                DELETE FROM pushes WHERE id = {id} AND user_id = {userId}
                    AND id IN (SELECT push_id FROM claims WHERE device = {device})
                """);
            database.Execute($"""
                INSERT OR IGNORE INTO deliveries (push_id, device)
                SELECT id, {device} FROM pushes WHERE id = {id} AND user_id = {userId} AND id NOT IN (SELECT push_id FROM claims)
                """);
        }

        return database.Execute($"""
            DELETE FROM pushes WHERE user_id = {userId} AND id NOT IN (SELECT push_id FROM claims)
                AND NOT EXISTS (
                    SELECT 1 FROM sign_ins WHERE sign_ins.user_id = pushes.user_id
                        AND NOT EXISTS (SELECT 1 FROM deliveries WHERE push_id = pushes.id AND deliveries.device = sign_ins.device))
            """);
    });

    private bool Claim(string pushId, string device) =>
        database.Execute($"UPDATE claims SET device = {device} WHERE push_id = {pushId} AND device IS NULL") == 1;

    /// <summary>Empty for a device on which nobody has logged in.</summary>
    private string UserOn(string? token) =>
        database.Text($"""
            SELECT coalesce(user_id, '') FROM devices LEFT JOIN sign_ins ON device = token WHERE token = {Secrets.Fingerprint(token)}
            """)
        ?? throw Refusal.Unauthorized("The device is not registered.");
}
