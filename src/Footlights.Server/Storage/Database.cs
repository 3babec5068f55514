using Microsoft.Data.Sqlite;

namespace Footlights.Server.Storage;

/// <summary>The server's SQLite file, used by one thread at a time; statements name their values ?1, ?2, ….</summary>
internal sealed class Database(SqliteConnection connection) : IDisposable
{
    private readonly Lock _turn = new();

    public static Database Open(string folder)
    {
        OwnerOnly.Folder(folder);
        var file = Path.Combine(folder, "server.db");
        OwnerOnly.EmptyFile(file);
        var source = new SqliteConnectionStringBuilder { DataSource = file, Pooling = false };
        var connection = new SqliteConnection(source.ToString());
        connection.Open();
        var database = new Database(connection);
        database.Execute(Resources.Read("schema.sql"));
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

    public void Dispose()
    {
        lock (_turn)
        {
            connection.Dispose();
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
