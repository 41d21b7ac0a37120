using Microsoft.Data.Sqlite;

namespace Tramello.Server;

/// <summary>
/// The server's SQLite database. Statements are interpolated strings whose holes always become parameters:
/// <c>Store.Execute($"UPDATE scores SET best = {score} WHERE account_id = {id}")</c>. A <see cref="Money"/> is stored as
/// its hundredths, an enum as its number, a <see cref="DateTimeOffset"/> as Unix milliseconds.
/// </summary>
public sealed class Store : IDisposable
{
    private readonly SqliteConnection connection;
    private readonly Dictionary<string, SqliteCommand> prepared = [];

    public Store(string folder, bool flushToDisk = true)
    {
        OwnerOnly.CreateFolder(folder);
        var database = Path.Combine(folder, "server.db");

        // SQLite gives its journal files the mode of the database, so they are the owner's alone as the database is.
        OwnerOnly.Append(database).Dispose();
        Array.ForEach([database, database + "-wal", database + "-shm"], OwnerOnly.Close);
        var source = new SqliteConnectionStringBuilder { DataSource = database, Pooling = false };
        connection = new SqliteConnection(source.ToString());
        connection.Open();
        Define("PRAGMA journal_mode = WAL");
        Define(flushToDisk ? "PRAGMA synchronous = FULL" : "PRAGMA synchronous = OFF");
    }

    private bool InTransaction => SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0;

    /// <summary>Runs fixed statements, such as a service's <c>CREATE TABLE IF NOT EXISTS</c>.</summary>
    public void Define(string schema)
    {
        using var command = new SqliteCommand(schema, connection);
        command.ExecuteNonQuery();
    }

    /// <summary>Runs a statement and tells how many rows it changed.</summary>
    public int Execute(FormattableString sql) => Prepare(sql).ExecuteNonQuery();

    /// <summary>Runs an <c>INSERT</c> and gives the new row's id.</summary>
    public long Insert(FormattableString sql)
    {
        Execute(sql);
        return Scalar<long>($"SELECT last_insert_rowid()");
    }

    /// <summary>The first column of the first row; the type's default when there is no row or it holds NULL.</summary>
    public T? Scalar<T>(FormattableString sql) => Find(sql, row => row.IsDBNull(0) ? default : row.GetFieldValue<T>(0));

    /// <summary>The first row; the type's default when there is none.</summary>
    public T? Find<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        using var rows = Prepare(sql).ExecuteReader();
        return rows.Read() ? read(rows) : default;
    }

    public List<T> Query<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        using var rows = Prepare(sql).ExecuteReader();
        var found = new List<T>();
        while (rows.Read())
        {
            found.Add(read(rows));
        }

        return found;
    }

    /// <summary>Commits all of the work or none of it. Within another transaction it is part of that one.</summary>
    public T Transaction<T>(Func<T> work)
    {
        if (InTransaction)
        {
            return work();
        }

        Execute($"BEGIN IMMEDIATE");
        try
        {
            var result = work();
            Execute($"COMMIT");
            return result;
        }
        finally
        {
            if (InTransaction)
            {
                Execute($"ROLLBACK");
            }
        }
    }

    public void Dispose()
    {
        foreach (var command in prepared.Values)
        {
            command.Dispose();
        }

        connection.Dispose();
    }

    private static string ParameterName(int index) => $"@p{index}";

    private static object ToColumn(object? value) => value switch
    {
        null => DBNull.Value,
        Money money => money.Hundredths,
        DateTimeOffset time => time.ToUnixTimeMilliseconds(),
        _ => value,
    };

    private SqliteCommand Prepare(FormattableString sql)
    {
        if (!prepared.TryGetValue(sql.Format, out var command))
        {
            object[] names = [.. Enumerable.Range(0, sql.ArgumentCount).Select(ParameterName)];
            command = prepared[sql.Format] = new SqliteCommand(string.Format(sql.Format, names), connection);
        }

        command.Parameters.Clear();
        for (var i = 0; i < sql.ArgumentCount; i++)
        {
            command.Parameters.AddWithValue(ParameterName(i), ToColumn(sql.GetArgument(i)));
        }

        return command;
    }
}
