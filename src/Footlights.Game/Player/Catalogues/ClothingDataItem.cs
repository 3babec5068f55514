namespace Footlights.Game.Player.Catalogues;

/// <summary>A stage outfit, chosen before a graded section.</summary>
public sealed class ClothingDataItem
{
    public enum ClothingTypeDef
    {
        DANCING = 1,
        SINGING,
        ACTING,
        OTHER,
    }

    public required string ID;
    public string Name = "";

    /// <summary>A <see cref="ClothingTypeDef"/>.</summary>
    public int Type;

    public string Atlas = "";
    public string Texture = "";
    public string Skin = "";
    public string Desc = "";

    /// <summary>What the outfit adds to each of the four talents.</summary>
    public int Value;
}
