namespace Footlights.Content.Pipeline;

/// <summary>Something wrong in a source file, at a line counted from 1.</summary>
public sealed record Problem(string File, int Line, string Reason)
{
    /// <summary>The form that MSBuild and editors recognise as an error, and link to its line.</summary>
    public override string ToString() => $"{File}({Line}): error CONTENT: {Reason}";
}
