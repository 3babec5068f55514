using System.Text.Json.Serialization;

namespace Footlights.Game.Online.Records;

/// <summary>What more the mall may say of a product.</summary>
public sealed class ProductExtraBean
{
    public List<PropsBean>? sublist { get; set; }
    [JsonPropertyName("good_sense")] public GoodSense? goodSense { get; set; }
    public string[]? tags { get; set; }
}
