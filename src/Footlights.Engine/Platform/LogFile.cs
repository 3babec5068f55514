using System.Text;

namespace Footlights.Engine.Platform;

/// <summary>
/// A file of lines that never throws, and keeps one older generation when it outgrows its bound. Once closed it stays
/// closed: a line that a late thread brings after that is dropped, rather than opening the file again, and with it its
/// folder, after the game has let go of both.
/// </summary>
public sealed class LogFile(string path, long maxBytes = 2 << 20) : IDisposable
{
    private readonly Lock _gate = new();
    private FileStream? _stream;
    private bool _isClosed;

    public void Append(string line)
    {
        lock (_gate)
        {
            if (_isClosed)
            {
                return;
            }

            try
            {
                _stream ??= Open();
                _stream.Write(Encoding.UTF8.GetBytes(line + "\n"));
                if (_stream.Position > maxBytes)
                {
                    _stream.Dispose();
                    _stream = null;
                    File.Move(path, path + ".old", overwrite: true);
                }
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // A full disk must not stop the game, and there is nowhere left to report it.
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _stream?.Dispose();
            (_stream, _isClosed) = (null, true);
        }
    }

    private FileStream Open()
    {
        OwnerOnly.Folder(Path.GetDirectoryName(path)!);
        // A named pipe there would hold the line up, and the game with it, until something reads the pipe.
        if (FileKind.Other(path) is { } other)
        {
            throw new IOException($"{path} is {other}.");
        }

        return OwnerOnly.Open(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }
}
