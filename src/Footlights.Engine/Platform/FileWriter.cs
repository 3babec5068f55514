namespace Footlights.Engine.Platform;

/// <summary>
/// Replaces files whole on a thread of its own, one after another, so that no frame waits for the disk: making sure
/// that a file is on it takes milliseconds. Of the contents given for one file while it waits, the last is written.
/// </summary>
internal static class FileWriter
{
    private static readonly Lock Gate = new();
    private static readonly Dictionary<string, Action> Waiting = [];
    private static Task _writing = Task.CompletedTask;
    private static bool _isWriting;

    /// <summary>
    /// Has <paramref name="write"/>, which replaces the file at the path, run after those given before it.
    /// </summary>
    public static void Replace(string path, Action write)
    {
        lock (Gate)
        {
            Waiting[path] = write;
            if (!_isWriting)
            {
                _isWriting = true;
                _writing = Task.Run(WriteAll);
            }
        }
    }

    /// <summary>Blocks until every file given has been written.</summary>
    public static void Finish()
    {
        while (true)
        {
            Task writing;
            lock (Gate)
            {
                if (!_isWriting)
                {
                    return;
                }

                writing = _writing;
            }

            writing.Wait();
        }
    }

    private static void WriteAll()
    {
        while (true)
        {
            Action write;
            lock (Gate)
            {
                if (Waiting.Count == 0)
                {
                    _isWriting = false;
                    return;
                }

                var (path, next) = Waiting.First();
                Waiting.Remove(path);
                write = next;
            }

            EngineConsole.Guard(write);
        }
    }
}
