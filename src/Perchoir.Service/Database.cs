using Microsoft.Data.Sqlite;

namespace Perchoir.Service;

/// <summary>
/// The SQLite file. Queries are interpolated strings whose holes become parameters, so that no value is ever read as SQL.
/// </summary>
internal sealed class Database : IDisposable
{
    private readonly SqliteConnection connection;
    private readonly Lock turn = new();

    public Database(string directory)
    {
        var file = Path.Combine(Directory.CreateDirectory(directory).FullName, "service.db");
        connection = new(
            new SqliteConnectionStringBuilder
            {
                DataSource = file,
                Pooling = false,
                ForeignKeys = true,
            }.ToString()
        );
        try
        {
            connection.Open();
            AllOrNothing(CreateTables);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Runs work alone and in one transaction, which an exception rolls back.</summary>
    public T AllOrNothing<T>(Func<T> work)
    {
        lock (turn)
        {
            using var transaction = connection.BeginTransaction();
            var result = work();
            transaction.Commit();
            return result;
        }
    }

    /// <returns>The number of rows changed.</returns>
    public int Execute(FormattableString sql)
    {
        using var command = Command(sql);
        return command.ExecuteNonQuery();
    }

    public List<T> Rows<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        using var command = Command(sql);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    /// <summary>The first column of the first row; null without a row.</summary>
    public T? Value<T>(FormattableString sql)
    {
        using var command = Command(sql);
        return (T?)command.ExecuteScalar();
    }

    public void Dispose()
    {
        lock (turn)
            connection.Dispose();
    }

    private SqliteCommand Command(FormattableString sql)
    {
        var command = connection.CreateCommand();
        var names = sql.GetArguments()
            .Select((value, i) => command.Parameters.AddWithValue($"$p{i}", value ?? DBNull.Value).ParameterName);
        command.CommandText = string.Format(sql.Format, [.. names]);
        return command;
    }

    // Instants are Unix seconds. A friendship is two rows, since each side has its own wait between gifts.
    private int CreateTables() =>
        Execute(
            $"""
            CREATE TABLE IF NOT EXISTS players (
                code TEXT PRIMARY KEY,
                cookie_hash BLOB UNIQUE,
                name TEXT NOT NULL,
                avatar TEXT NOT NULL,
                portrait TEXT NOT NULL,
                summary TEXT NOT NULL);
            CREATE TABLE IF NOT EXISTS friends (
                player TEXT NOT NULL REFERENCES players,
                friend TEXT NOT NULL REFERENCES players,
                next_gift_at INTEGER NOT NULL DEFAULT 0,
                PRIMARY KEY (player, friend));
            CREATE TABLE IF NOT EXISTS gifts (
                id INTEGER NOT NULL UNIQUE,
                giver TEXT NOT NULL REFERENCES players,
                receiver TEXT NOT NULL REFERENCES players,
                contents TEXT NOT NULL,
                sent_at INTEGER NOT NULL,
                used INTEGER NOT NULL DEFAULT 0);
            CREATE INDEX IF NOT EXISTS waiting_gifts ON gifts (receiver) WHERE NOT used;
            CREATE TABLE IF NOT EXISTS used_rewards (code TEXT PRIMARY KEY);
            """
        );
}
