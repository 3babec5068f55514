using Microsoft.Data.Sqlite;

namespace Footlights.Server.Storage;

/// <summary>
/// <c>server.db</c>, and the copy of it that each clean start and stop of the server leaves beside it. A database that
/// SQLite finds damaged, that has been emptied, or that is missing while its copy holds one, gives way to the copy; and
/// a copy gives way only to a database with as many accounts, for the server never removes one.
/// </summary>
internal sealed class DatabaseFile(string folder)
{
    private const int Busy = 5;
    private const int Locked = 6;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;
    private const string IsEmpty = "is empty";

    public string Path { get; } = System.IO.Path.Combine(folder, "server.db");

    /// <summary>Made by SQLite from the open database, never copied from a live file.</summary>
    public string Copy => Path + ".backup";

    /// <summary>
    /// How long a statement waits for another program's lock on the database before it fails: well within the game's
    /// own time-out for a request, where SQLite's 30 s would outlast it.
    /// </summary>
    public static readonly TimeSpan BusyTime = TimeSpan.FromSeconds(2);

    public static SqliteConnection Connect(string path, SqliteOpenMode mode = SqliteOpenMode.ReadWriteCreate) => new(
        new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = mode,
            Pooling = false,
            DefaultTimeout = (int)BusyTime.TotalSeconds,
        }.ToString());

    /// <summary>Whether a statement failed because another program holds the database's lock.</summary>
    public static bool IsHeldElsewhere(Exception error) => error is SqliteException { SqliteErrorCode: Busy or Locked };

    /// <summary>
    /// Leaves a sound database in place, restoring the copy if need be, and tells in one line what it did.
    /// </summary>
    public void Recover(Action<string> warn)
    {
        var copyFlaw = new Lazy<string?>(CopyFlaw);
        string problem;
        if (!System.IO.Path.Exists(Path))
        {
            // Whoever wants to start again deletes the folder: a database deleted beside its copy is being repaired.
            if (!File.Exists(Copy))
            {
                return;
            }

            var hadLog = File.Exists(Path + "-wal");
            var aside = SetAside();
            problem = hadLog
                ? $"was missing, and the log that it left, which may hold what was committed after its copy was made, "
                    + $"was set aside as {aside}-wal"
                : "was missing";
        }
        else if (Flaw(Path) is { } flaw && (flaw != IsEmpty || copyFlaw.Value is null))
        {
            var damage = flaw == IsEmpty ? "was empty while its copy was not" : flaw;
            problem = $"{damage}, and was set aside as {SetAside()}";
        }
        else
        {
            return;
        }

        string outcome;
        if (copyFlaw.Value is not { } copyProblem)
        {
            var made = File.GetLastWriteTimeUtc(Copy);
            File.Copy(Copy, Path);
            outcome = $"the copy of its last clean start or stop, made at {made:yyyy-MM-dd HH:mm:ss} UTC, "
                + "took its place";
        }
        else
        {
            var copy = File.Exists(Copy) ? $"its copy {copyProblem}" : "there is no copy";
            outcome = $"{copy}, so the server starts with no accounts";
        }

        warn($"{Path} {problem}; {outcome}.");
    }

    /// <summary>
    /// Tells, once the server has stopped, of a database deleted while it ran, if it was; then its log, left behind,
    /// is moved out of the way if the copy made as it stopped holds all that was committed, and is kept otherwise.
    /// </summary>
    /// <param name="copied">Whether the copy was made as the server stopped.</param>
    public string? DeletedWhileRunning(bool copied)
    {
        if (System.IO.Path.Exists(Path))
        {
            return null;
        }

        if (!copied)
        {
            return $"{Path} was deleted while the server ran, and could not be copied as it stopped: what was "
                + "committed after its last copy may be lost, and the log that it left is kept.";
        }

        var log = File.Exists(Path + "-wal") ? $" The log that it left adds nothing, and was set aside as "
            + $"{SetAside("deleted")}-wal." : "";
        return $"{Path} was deleted while the server ran; the copy made as it stopped holds all that was committed, "
            + $"and takes its place at the next start.{log}";
    }

    /// <summary>
    /// Puts a new copy in place of the one before it, unless that one held more accounts or could not be read: then the
    /// older copy is set aside first, and the line returned says so.
    /// </summary>
    public string? ReplaceCopy(string draft)
    {
        var (before, after) = (File.Exists(Copy) ? Accounts(Copy) : 0, Accounts(draft));
        string? kept = null;
        if (before is null || before > after)
        {
            kept = NextFree($"{Copy}.older");
            File.Move(Copy, kept);
        }

        File.Move(draft, Copy, overwrite: true);
        var why = before is null ? "could not be read" : $"held more accounts than the database ({before} to {after})";
        return kept is null ? null : $"The copy {Copy} {why}, so it was kept as {kept} and a new copy made.";
    }

    /// <summary>What is wrong with a database, or null if it is sound and holds tables.</summary>
    /// <remarks>Only damage counts: a database that is locked or unreadable still fails the start.</remarks>
    private static string? Flaw(string path, SqliteOpenMode mode = SqliteOpenMode.ReadWrite)
    {
        try
        {
            using var connection = Connect(path, mode);
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "PRAGMA integrity_check";
            if (command.ExecuteScalar() is not "ok")
            {
                return "failed its integrity check";
            }

            command.CommandText = "SELECT count(*) FROM sqlite_schema";
            return command.ExecuteScalar() is 0L ? IsEmpty : null;
        }
        catch (SqliteException error) when (error.SqliteErrorCode is Corrupt or NotADatabase)
        {
            return $"could not be opened ({error.Message.TrimEnd('.')})";
        }
    }

    /// <summary>What is wrong with the copy, or null if it can take the database's place.</summary>
    private string? CopyFlaw()
    {
        if (!File.Exists(Copy))
        {
            return "does not exist";
        }

        try
        {
            return Flaw(Copy, SqliteOpenMode.ReadOnly);
        }
        catch (SqliteException error)
        {
            return $"could not be read ({error.Message.TrimEnd('.')})";
        }
    }

    /// <summary>How many accounts a database holds, or null if it cannot be read.</summary>
    private static long? Accounts(string path)
    {
        if (Flaw(path, SqliteOpenMode.ReadOnly) is { } flaw)
        {
            return flaw == IsEmpty ? 0 : null;
        }

        try
        {
            using var connection = Connect(path, SqliteOpenMode.ReadOnly);
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "SELECT count(*) FROM accounts";
            return (long?)command.ExecuteScalar();
        }
        catch (SqliteException)
        {
            // Tables, but no accounts: not a database of this server's.
            return null;
        }
    }

    /// <summary>
    /// Moves the database out of the way, with its log, as the save's damaged copies are; with no database, the log
    /// alone, which holds what was committed after the copy was made and would be lost beside it.
    /// </summary>
    private string SetAside(string why = "damaged")
    {
        var aside = NextFree($"{Path}.{why}");
        foreach (var suffix in (string[])["", "-wal", "-shm"])
        {
            if (File.Exists(Path + suffix))
            {
                File.Move(Path + suffix, aside + suffix);
            }
        }

        return aside;
    }

    /// <summary>The first of <c>stem-1</c>, <c>stem-2</c>, … that is free, with the names of its logs.</summary>
    private static string NextFree(string stem) => Enumerable.InfiniteSequence(1, 1)
        .Select(number => $"{stem}-{number}")
        .First(name => !((string[])["", "-wal", "-shm"]).Any(suffix => System.IO.Path.Exists(name + suffix)));
}
