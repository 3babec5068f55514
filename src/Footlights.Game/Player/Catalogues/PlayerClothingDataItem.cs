using Footlights.Game.Online.Records;

namespace Footlights.Game.Player.Catalogues;

/// <summary>A row of a clothing table.</summary>
public sealed class PlayerClothingDataItem
{
    /// <summary>The values are saved. Garments are put on in this order.</summary>
    public enum CLOTHING_TYPE
    {
        HAIR_STYLE,
        TOP,
        SKIRT,
        DRESS,
        SHOES,
        TROUSER,
    }

    /// <summary>The id that stands for wearing nothing of a type.</summary>
    public const string NoneId = "-1";

    public required string ID;

    /// <summary>A <see cref="CLOTHING_TYPE"/>.</summary>
    public int Type;

    public string Name = "";

    /// <summary>In diamonds; shown when the server has no product for the item.</summary>
    public float Price;

    public string AtlasPreview = "";
    public string PreviewSprite = "";
    public float IconScaleFactor;

    /// <summary>The skin of the heroine's skeleton that shows the garment.</summary>
    public string Skin = "";

    /// <summary>One of <see cref="UnlockConditions"/>.</summary>
    public int UnlockCondition;

    /// <inheritdoc cref="FurnitureDataItem.PropData"/>
    [NonSerialized]
    public PropsBean? PropData;

    /// <inheritdoc cref="FurnitureDataItem.AdPropBean"/>
    [NonSerialized]
    public AdPropsBean? AdPropBean;
}
