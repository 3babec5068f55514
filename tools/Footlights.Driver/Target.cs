using System.Text.Json.Serialization;

namespace Footlights.Driver;

/// <summary>
/// Something that answers the finger, the words on it (a line for each label), and a point that reaches it.
/// </summary>
public sealed record Target(string Name, string Text, int X, int Y)
{
    [JsonIgnore]
    public Vector2 Point => new(X, Y);
}
