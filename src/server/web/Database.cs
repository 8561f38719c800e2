/*
 * Holds one SQLite connection and runs statements on it under a single lock. The constructor opens
 * the connection and brings the tables up to date before anyone can use it. Execute and Query both
 * build their command through Prepare, and Atomically wraps calls to them in one transaction.
 */
using Microsoft.Data.Sqlite;

namespace Dorvane.Server;

/// <summary>The SQLite store, used by one thread at a time. Statements are interpolated strings whose holes become parameters.</summary>
internal sealed class Database : IDisposable
{
    private const string FileName = "dorvane.db";

    /// <summary>
    /// A Lock can be entered again by the thread that holds it, so work inside Atomically can call
    /// Execute and Query without blocking itself, while other threads stay out until the commit.
    /// </summary>
    private readonly Lock gate = new();
    private readonly SqliteConnection connection;

    /// <param name="folder">Null keeps everything in memory.</param>
    public Database(string? folder)
    {
        var source = folder is null ? ":memory:" : Path.Combine(Directory.CreateDirectory(folder).FullName, FileName);
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = source, Pooling = false }.ToString());
        try
        {
            connection.Open();
            using var setUp = new SqliteCommand(Schema.Script, connection);
            setUp.ExecuteNonQuery();
            Schema.Upgrade(connection);
        }
        catch (SqliteException error)
        {
            connection.Dispose();
            throw new IOException($"Cannot use {source}: {error.Message}", error);
        }
    }

    /// <summary>Stores all that <paramref name="work"/> does, or nothing if it throws.</summary>
    public T Atomically<T>(Func<T> work)
    {
        lock (gate)
        {
            // Disposing this without a commit rolls it back, which is what happens when work
            // throws. The connection takes one transaction at a time, so work must not call
            // Atomically again.
            using var transaction = connection.BeginTransaction();
            var result = work();
            transaction.Commit();
            return result;
        }
    }

    /// <summary>Answers the number of rows changed.</summary>
    public int Execute(FormattableString statement)
    {
        lock (gate)
        {
            using var command = Prepare(statement);
            return command.ExecuteNonQuery();
        }
    }

    public List<T> Query<T>(FormattableString statement, Func<SqliteDataReader, T> read)
    {
        lock (gate)
        {
            using var command = Prepare(statement);
            using var row = command.ExecuteReader();
            List<T> results = [];
            while (row.Read())
            {
                results.Add(read(row));
            }

            return results;
        }
    }

    /// <summary>The first column of the first row, if there is one.</summary>
    public string? Text(FormattableString statement) => Query(statement, row => row[0] as string).FirstOrDefault();

    public void Dispose()
    {
        lock (gate)
        {
            connection.Dispose();
        }
    }

    private SqliteCommand Prepare(FormattableString statement)
    {
        var command = connection.CreateCommand();
        // For a statement ending "id = {a} AND code = {b}", the format holds {0} and {1}, which
        // become $p0 and $p1, while the values travel apart from the SQL. ToArray runs the lazy
        // Select, and only that adds the parameters.
        var names = statement.GetArguments()
            .Select((value, index) => command.Parameters.AddWithValue($"$p{index}", value ?? DBNull.Value).ParameterName)
            .ToArray<object>();
        command.CommandText = string.Format(statement.Format, names);
        return command;
    }
}
