namespace Footlights.Game.Online;

/// <summary>How much a line of <see cref="ZELDebug"/> matters.</summary>
public enum LogLevel
{
    Test = 1,
    Normal,
    Important,
}
