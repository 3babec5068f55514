namespace Footlights.Game.Online.Transport;

/// <summary>A request's named texts, which go on the wire in the order in which they were added.</summary>
public sealed class Parameters : OrderedDictionary<string, string?>;
