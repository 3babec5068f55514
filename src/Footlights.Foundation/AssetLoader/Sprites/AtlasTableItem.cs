using System.Diagnostics.CodeAnalysis;

namespace Footlights.Foundation.AssetLoader.Sprites;

/// <summary>A sprite's name, and the address of the atlas that holds it.</summary>
public sealed class AtlasTableItem()
{
    public required string SpriteName;
    public string AtlasName = "";

    [SetsRequiredMembers]
    public AtlasTableItem(string atlasName, string spriteName) : this()
    {
        AtlasName = Guard.NotEmpty(atlasName);
        SpriteName = Guard.NotEmpty(spriteName);
    }
}
