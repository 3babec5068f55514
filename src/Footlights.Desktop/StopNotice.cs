namespace Footlights.Desktop;

/// <summary>
/// Why the game stopped at start, in the system's own message box: a player who starts it from the desktop, or as an
/// app, has no terminal to read the line in.
/// </summary>
internal static unsafe class StopNotice
{
    public const string Title = "幕起时见 · 无法启动";

    // With no display the box cannot open either, and the terminal has already been told.
    public static void Show(StartupException problem) => SDL_ShowSimpleMessageBox(
        SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, $"{problem.Notice}\n\n{problem.Message}", null);
}
