using Footlights.Content.Pipeline;
using Footlights.Content.Tables;

namespace Footlights.Content.Checks;

/// <summary>Looks for the thing that a row names, and gives the reason if it is not there.</summary>
public delegate string? Target(ContentBuild build, Row row, string name);
