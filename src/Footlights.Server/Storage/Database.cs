using Microsoft.Data.Sqlite;

namespace Footlights.Server.Storage;

/// <summary>The server's SQLite file, used by one thread at a time; statements name their values ?1, ?2, ….</summary>
internal sealed class Database(SqliteConnection connection, DatabaseFile file, Action<string> warn) : IDisposable
{
    private readonly Lock _turn = new();

    /// <summary>Opens the database, or its copy if it is damaged, and copies it once it is known to be sound.</summary>
    public static Database Open(string folder, Action<string> warn)
    {
        OwnerOnly.Folder(folder);
        var file = new DatabaseFile(folder);
        file.Recover(warn);
        OwnerOnly.EmptyFile(file.Path);
        var connection = DatabaseFile.Connect(file.Path);
        connection.Open();
        var database = new Database(connection, file, warn);
        database.Execute(Resources.Read("schema.sql"));
        _ = database.BackUp();
        return database;
    }

    /// <summary>Does all of the work or, if it throws, none of it.</summary>
    public T Transaction<T>(Func<T> work)
    {
        lock (_turn)
        {
            using var transaction = connection.BeginTransaction();
            var result = work();
            transaction.Commit();
            return result;
        }
    }

    /// <summary>Runs a statement, and tells whether it changed any row.</summary>
    public bool Execute(string sql, params object[] values)
    {
        lock (_turn)
        {
            using var command = Command(sql, values);
            return command.ExecuteNonQuery() > 0;
        }
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object[] values)
    {
        lock (_turn)
        {
            using var command = Command(sql, values);
            using var reader = command.ExecuteReader();
            var rows = new List<T>();
            while (reader.Read())
            {
                rows.Add(read(reader));
            }

            return rows;
        }
    }

    /// <summary>Copies the database as it stops, and closes it.</summary>
    public void Dispose()
    {
        lock (_turn)
        {
            var copied = BackUp();
            connection.Dispose();
            if (file.DeletedWhileRunning(copied) is { } deleted)
            {
                warn(deleted);
            }
        }
    }

    /// <summary>Has SQLite write the whole database into a new copy, to take the place of the copy before it.</summary>
    /// <returns>Whether the copy was made.</returns>
    private bool BackUp()
    {
        var draft = file.Copy + ".tmp";
        try
        {
            File.Delete(draft);
            OwnerOnly.EmptyFile(draft);
            Execute("VACUUM INTO ?1", draft);
            using (var written = OwnerOnly.Open(draft, FileMode.Open, FileAccess.Write))
            {
                // SQLite leaves the copy in the disk's cache.
                written.Flush(flushToDisk: true);
            }

            if (file.ReplaceCopy(draft) is { } kept)
            {
                warn(kept);
            }

            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SqliteException)
        {
            warn($"The database could not be copied to {file.Copy}: {error.Message}");
            return false;
        }
    }

    private SqliteCommand Command(string sql, object[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (index, value) in values.Index())
        {
            command.Parameters.AddWithValue($"?{index + 1}", value);
        }

        return command;
    }
}
