namespace Footlights.Content.Story.Rows;

/// <summary>A button of a choice, and the row that it jumps to.</summary>
public sealed record Option(string Label, string NextId);
