using Microsoft.Data.Sqlite;

namespace Footlights.Server.Storage;

/// <summary>
/// <c>server.db</c>, and the copy of it that each clean start and stop of the server leaves beside it. A database that
/// SQLite finds damaged, or that has been emptied while its copy has not, is set aside, and the copy takes its place.
/// </summary>
internal sealed class DatabaseFile(string folder)
{
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    public string Path { get; } = System.IO.Path.Combine(folder, "server.db");

    /// <summary>Made by SQLite from the open database, never copied from a live file.</summary>
    public string Copy => Path + ".backup";

    public static SqliteConnection Connect(string path) =>
        new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());

    /// <summary>Leaves a sound database in place, restoring the copy if need be, and tells in one line what it did.</summary>
    public void Recover(Action<string> warn)
    {
        if (Damage() is not { } damage)
        {
            return;
        }

        var aside = SetAside();
        string outcome;
        if (!File.Exists(Copy))
        {
            outcome = "there is no copy, so the server starts with no accounts";
        }
        else
        {
            var made = File.GetLastWriteTimeUtc(Copy);
            File.Copy(Copy, Path);
            outcome = Damage() is { } also
                ? $"its copy {also} too, and was set aside as {SetAside()}, so the server starts with no accounts"
                : $"the copy of its last clean start or stop, made at {made:yyyy-MM-dd HH:mm:ss} UTC, took its place";
        }

        warn($"{Path} {damage}, and was set aside as {aside}; {outcome}.");
    }

    /// <summary>What is wrong with the database, or null if it is sound or not there yet.</summary>
    /// <remarks>Only damage counts: a file that is locked or unreadable still fails the start, as it would have.</remarks>
    private string? Damage()
    {
        if (!File.Exists(Path))
        {
            return null;
        }

        try
        {
            using var connection = Connect(Path);
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "PRAGMA integrity_check";
            if (command.ExecuteScalar() is not "ok")
            {
                return "failed its integrity check";
            }

            command.CommandText = "SELECT count(*) FROM sqlite_schema";
            var isEmpty = command.ExecuteScalar() is 0L;
            return isEmpty && File.Exists(Copy) && new FileInfo(Copy).Length > 0 ? "was empty while its copy was not" : null;
        }
        catch (SqliteException error) when (error.SqliteErrorCode is Corrupt or NotADatabase)
        {
            return $"could not be opened ({error.Message.TrimEnd('.')})";
        }
    }

    /// <summary>Moves the database out of the way, with its log, as the save's damaged copies are.</summary>
    private string SetAside()
    {
        var aside = Enumerable.InfiniteSequence(1, 1)
            .Select(number => $"{Path}.damaged-{number}")
            .First(candidate => !System.IO.Path.Exists(candidate));
        File.Move(Path, aside);
        foreach (var log in (string[])["-wal", "-shm"])
        {
            if (File.Exists(Path + log))
            {
                File.Move(Path + log, aside + log);
            }
        }

        return aside;
    }
}
