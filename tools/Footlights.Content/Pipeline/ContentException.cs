namespace Footlights.Content.Pipeline;

/// <summary>A problem that makes the rest of its file unreadable.</summary>
public sealed class ContentException(string file, int line, string reason) : Exception(reason)
{
    public Problem Problem { get; } = new(file, line, reason);
}
