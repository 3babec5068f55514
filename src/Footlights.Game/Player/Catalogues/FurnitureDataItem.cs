using Footlights.Game.Online.Records;

namespace Footlights.Game.Player.Catalogues;

/// <summary>A row of a furniture table.</summary>
public sealed class FurnitureDataItem
{
    /// <summary>The room's slots. The values are saved, and the names are the ids of badge groups.</summary>
    public enum FURNITURE_TYPE
    {
        CARPET_LARGE,
        CARPET_SMALL,
        BED,
        WARDROBE,
        DRESSING_TABLE,
        DESK,
        DROP_LIGHT,
        PICTURE,
        LAMP,
        CABINET,
        PILLOW,
        RACK,
    }

    public required string ID;

    /// <summary>A <see cref="FURNITURE_TYPE"/>.</summary>
    public int Type;

    public string Name = "";

    /// <summary>In diamonds; shown when the server has no product for the item.</summary>
    public float Price;

    public string IconAtlas = "";
    public string IconSprite = "";
    public string Atlas = "";
    public string Sprite = "";

    /// <summary>One of <see cref="UnlockConditions"/>.</summary>
    public int UnlockCondition;

    /// <summary>The server's diamond product, attached by the list that shows the row.</summary>
    [NonSerialized]
    public PropsBean? PropData;

    /// <summary>The server's video product, attached where there is no diamond product.</summary>
    [NonSerialized]
    public AdPropsBean? AdPropBean;
}
