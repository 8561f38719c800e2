/*
 * Defines the SQLite tables and carries older data over to them. Database runs Script and then
 * Upgrade each time it opens, so both must be harmless to repeat. Script creates what is missing,
 * and Upgrade then moves the devices that an older users table names into sign_ins.
 */
using Microsoft.Data.Sqlite;

namespace Dorvane.Server;

/// <summary>The tables. Tokens appear in them only as fingerprints.</summary>
internal static class Schema
{
    /// <summary>
    /// The foreign_keys setting belongs to the connection, so it has to run on each open. IF NOT
    /// EXISTS leaves an existing table as it is, so a column added here does not reach an old
    /// database by itself. SQLite treats NULLs as distinct in UNIQUE: a user can have many pushes
    /// without a topic, but one for each named topic.
    /// </summary>
    public const string Script = """
        PRAGMA journal_mode = WAL;
        PRAGMA foreign_keys = ON;

        CREATE TABLE IF NOT EXISTS accounts (
            id         TEXT PRIMARY KEY,
            name       TEXT NOT NULL,
            name_key   TEXT NOT NULL UNIQUE,
            passphrase TEXT NOT NULL,
            avatar     INTEGER NOT NULL);

        CREATE TABLE IF NOT EXISTS sessions (
            token      TEXT PRIMARY KEY,
            account_id TEXT NOT NULL REFERENCES accounts);

        CREATE TABLE IF NOT EXISTS devices (
            token TEXT PRIMARY KEY);

        CREATE TABLE IF NOT EXISTS users (
            id            TEXT PRIMARY KEY,
            name          TEXT NOT NULL,
            social_id     TEXT UNIQUE REFERENCES accounts,
            code          TEXT UNIQUE,
            notifications INTEGER NOT NULL DEFAULT 1,
            player_info   TEXT NOT NULL DEFAULT '');

        CREATE TABLE IF NOT EXISTS redemptions (
            user_id TEXT NOT NULL REFERENCES users,
            code    TEXT NOT NULL,
            PRIMARY KEY (user_id, code));

        CREATE TABLE IF NOT EXISTS pushes (
            id      TEXT PRIMARY KEY,
            user_id TEXT NOT NULL REFERENCES users,
            topic   TEXT,
            payload BLOB NOT NULL,
            expires INTEGER,
            UNIQUE (user_id, topic));

        -- A user may be logged in on several devices, and a device has one user.
        CREATE TABLE IF NOT EXISTS sign_ins (
            device  TEXT PRIMARY KEY REFERENCES devices ON DELETE CASCADE,
            user_id TEXT NOT NULL REFERENCES users);
        CREATE INDEX IF NOT EXISTS sign_ins_by_user ON sign_ins (user_id);

        -- The devices that have acknowledged a push that goes to all of them.
        CREATE TABLE IF NOT EXISTS deliveries (
            push_id TEXT NOT NULL REFERENCES pushes ON DELETE CASCADE,
            device  TEXT NOT NULL REFERENCES devices ON DELETE CASCADE,
            PRIMARY KEY (push_id, device));

        -- A push for only one of the user's devices, and the device that has taken it, if any.
        CREATE TABLE IF NOT EXISTS claims (
            push_id TEXT PRIMARY KEY REFERENCES pushes ON DELETE CASCADE,
            device  TEXT REFERENCES devices ON DELETE SET NULL);
        """;

    /// <summary>Brings a database that an older version made up to date, after <see cref="Script"/>; a new one needs nothing.</summary>
    public static void Upgrade(SqliteConnection connection)
    {
        // Each user's row used to name the one device that the user's pushes went to.
        using var check = new SqliteCommand("SELECT count(*) FROM pragma_table_info('users') WHERE name = 'device'", connection);
        // The count arrives as a boxed long, so the pattern needs 0L; a plain 0 would not match.
        if (check.ExecuteScalar() is 0L)
        {
            return;
        }

        // The copy comes before the clearing, or the devices would be lost. If two users name one
        // device, OR IGNORE keeps the first row inserted. Clearing the column stops the next start
        // from bringing back a sign-in that has been deleted since.
        using var move = new SqliteCommand(
            """
            INSERT OR IGNORE INTO sign_ins (device, user_id) SELECT device, id FROM users WHERE device IS NOT NULL;
            UPDATE users SET device = NULL WHERE device IS NOT NULL;
            """,
            connection);
        move.ExecuteNonQuery();
    }
}
