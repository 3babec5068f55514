/*
 * Runs Xvfb for tests that need a real window, and reaches it through its framebuffer file,
 * xdotool and xwininfo. The constructor returns once the server has named its display, and Name is
 * then passed to whatever should draw there. Dispose ends the server before it deletes the folder.
 */
using System.Diagnostics;

namespace Footlights.Game.Tests.Desktop;

/// <summary>An X server with no screen, whose pixels can be read and whose mouse can be moved.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    public const int Width = 600;
    public const int Height = 800;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("footlights-");
    private readonly Process _server;

    public VirtualDisplay()
    {
        // With -displayfd 1 the server picks a free display number and writes it to its standard
        // output, so displays can run side by side.
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", _folder.FullName];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Name = ":" + _server.StandardOutput.ReadLine();
    }

    public string Name { get; }

    /// <summary>Four bytes a pixel, from the top left.</summary>
    public int[] Pixels()
    {
        var file = File.ReadAllBytes(Path.Combine(_folder.FullName, "Xvfb_screen0"));
        // The dump has a header before the pixels, so the last 600 * 800 * 4 = 1,920,000 bytes are
        // taken.
        return [.. System.Runtime.InteropServices.MemoryMarshal.Cast<byte, int>(file.AsSpan(^(Width * Height * 4)))];
    }

    public void Xdotool(string command)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", command) { Environment = { ["DISPLAY"] = Name } })!;
        tool.WaitForExit();
    }

    /// <summary>The top windows whose title holds these words, as their ids.</summary>
    public string[] Windows(string title)
    {
        var list = new ProcessStartInfo("xwininfo", ["-root", "-children"])
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Name },
        };
        using var tool = Process.Start(list)!;
        var lines = tool.StandardOutput.ReadToEnd().Split('\n');
        tool.WaitForExit();
        // The opening quote is part of the search, so a title has to begin with the words. The id
        // is the first word of the line.
        return [.. lines.Where(line => line.Contains($"\"{title}")).Select(line => line.Trim().Split(' ')[0])];
    }

    public void Dispose()
    {
        // SIGTERM lets the server shut down in order, which Process.Kill would not.
        Process.Start("kill", $"{_server.Id}").WaitForExit();
        _server.WaitForExit();
        _server.Dispose();
        _folder.Delete(recursive: true);
    }
}
