namespace Dorvane.Server;

/// <summary>The tables. Tokens appear in them only as fingerprints.</summary>
internal static class Schema
{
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
            device        TEXT UNIQUE REFERENCES devices ON DELETE SET NULL,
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
        """;
}
