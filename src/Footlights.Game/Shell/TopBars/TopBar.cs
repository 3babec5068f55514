namespace Footlights.Game.Shell.TopBars;

/// <summary>The diamond bar, which home, the bedroom and the dress-up screen each have.</summary>
public sealed class TopBar : Component
{
    public Text Diamond = null!;
}
