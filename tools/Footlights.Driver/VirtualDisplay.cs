using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Footlights.Driver;

/// <summary>An X server with no screen, whose pixels can be read and whose mouse can be moved.</summary>
/// <remarks>
/// By default its screen is smaller than the game's window, which is then fitted to it, as on a small laptop; the bench
/// asks for one large enough for the window's full size.
/// </remarks>
public sealed class VirtualDisplay : IDisposable
{
    /// <summary>What a test on a virtual display needs of the machine: the reason that it is skipped without.</summary>
    public const string Needs = "Xvfb and xdotool";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("footlights-display-");
    private readonly Process _server;
    private readonly bool[] _seen = new bool[1 << 24];

    public VirtualDisplay(int width = 600, int height = 800)
    {
        (Width, Height) = (width, height);
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", _folder.FullName];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })
            ?? throw new InvalidOperationException("Cannot start Xvfb.");
        Name = ":" + _server.StandardOutput.ReadLine();
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Four bytes a pixel, from the top left.</summary>
    public int[] Pixels()
    {
        var file = File.ReadAllBytes(Path.Combine(_folder.FullName, "Xvfb_screen0"));
        return MemoryMarshal.Cast<byte, int>(file.AsSpan(^(Width * Height * 4))).ToArray();
    }

    /// <summary>How many colours the screen shows: one while it is blank, tens of thousands over a picture.</summary>
    public int Colours()
    {
        var pixels = Pixels();
        var count = 0;
        foreach (var pixel in pixels)
        {
            ref var seen = ref _seen[pixel & 0xffffff];
            count += seen ? 0 : 1;
            seen = true;
        }

        foreach (var pixel in pixels)
        {
            _seen[pixel & 0xffffff] = false;
        }

        return count;
    }

    public void Save(string path)
    {
        var pixels = Pixels();
        using var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Opaque));
        MemoryMarshal.AsBytes(pixels.AsSpan()).CopyTo(bitmap.GetPixelSpan());
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    /// <summary>Clicks a point of the window that bears that name, in its own pixels.</summary>
    public void Click(string window, Vector2 point)
    {
        var id = Xdotool($"search --name {window}").Split('\n')[0];
        Xdotool($"mousemove --window {id} {point.X} {point.Y} click 1");
    }

    /// <summary>Runs xdotool on this display, and gives what it printed.</summary>
    public string Xdotool(string command)
    {
        var start = new ProcessStartInfo("xdotool", command)
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Name },
        };
        using var tool = Process.Start(start) ?? throw new InvalidOperationException("Cannot run xdotool.");
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>The top windows whose title holds these words, as their ids.</summary>
    public string[] Windows(string title)
    {
        var list = new ProcessStartInfo("xwininfo", ["-root", "-children"])
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Name },
        };
        using var tool = Process.Start(list) ?? throw new InvalidOperationException("Cannot run xwininfo.");
        var lines = tool.StandardOutput.ReadToEnd().Split('\n');
        tool.WaitForExit();
        return [.. lines.Where(line => line.Contains($"\"{title}")).Select(line => line.Trim().Split(' ')[0])];
    }

    // Terminated rather than killed, so that the server takes its lock file and socket away with it.
    public void Dispose()
    {
        Process.Start("kill", $"{_server.Id}").WaitForExit();
        _server.WaitForExit();
        _server.Dispose();
        _folder.Delete(recursive: true);
    }
}
