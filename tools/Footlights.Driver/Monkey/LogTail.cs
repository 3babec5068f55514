using System.Text;

namespace Footlights.Driver.Monkey;

/// <summary>Reads the lines added to a log since the last look, also across its turn to "name.old".</summary>
internal sealed class LogTail(string path)
{
    private long _read;

    public List<string> NewLines()
    {
        var lines = new List<string>();
        if ((File.Exists(path) ? new FileInfo(path).Length : 0) < _read)
        {
            lines.AddRange(ReadFrom(path + ".old", _read).Lines);
            _read = 0;
        }

        (var added, _read) = ReadFrom(path, _read);
        lines.AddRange(added);
        return lines;
    }

    /// <summary>The whole lines from an offset on, and where the last of them ends.</summary>
    private static (string[] Lines, long End) ReadFrom(string file, long offset)
    {
        if (!File.Exists(file))
        {
            return ([], offset);
        }

        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        var start = Math.Min(offset, stream.Length);
        stream.Seek(start, SeekOrigin.Begin);
        var bytes = new byte[stream.Length - start];
        stream.ReadExactly(bytes);
        var whole = Array.LastIndexOf(bytes, (byte)'\n') + 1;
        var lines = Encoding.UTF8.GetString(bytes, 0, whole).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return (lines, start + whole);
    }
}
