namespace Footlights.Game.Shell;

/// <summary>The sorting orders of what lies over the pages, whose own order is their depth in the stack.</summary>
public static class OverlayOrder
{
    public const int Banner = 100;
    public const int Video = 150;
    public const int NetworkWait = 200;
    public const int Toasts = 300;

    /// <summary>
    /// A policy's window lies over all that the game draws, toasts included, as a system's web view would.
    /// </summary>
    public const int Web = 400;
}
