using Footlights.Game.Player.Catalogues;

namespace Footlights.Game.Bedroom.Outfits;

public static class StageOutfits
{
    /// <summary>
    /// Puts a stage outfit on a picture of the heroine. Without an outfit or its skin, she stays as she is.
    /// </summary>
    public static void Wear(this SkeletonGraphic heroine, ClothingDataItem? outfit) =>
        heroine.Skin = heroine.Data.FindSkin(outfit?.Skin) ?? heroine.Skin;
}
