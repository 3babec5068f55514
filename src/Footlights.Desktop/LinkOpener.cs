using System.ComponentModel;
using System.Diagnostics;
using static SDL.SDL3;

namespace Footlights.Desktop;

/// <summary>Hands a link to the program that the system has for its scheme.</summary>
internal static class LinkOpener
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    /// <summary>False when no program takes the link.</summary>
    public static bool Open(string link) =>
        (!OperatingSystem.IsLinux() || HasHandler(link.Split(':')[0])) && SDL_OpenURL(link);

    // On Linux, SDL starts a helper and reports success without waiting to hear whether it found a program.
    private static bool HasHandler(string scheme)
    {
        var query = new ProcessStartInfo("xdg-mime", ["query", "default", $"x-scheme-handler/{scheme}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            using var process = Process.Start(query)!;
            return process.WaitForExit(Patience) && !string.IsNullOrWhiteSpace(process.StandardOutput.ReadToEnd());
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
