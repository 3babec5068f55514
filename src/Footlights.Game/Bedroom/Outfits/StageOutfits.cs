using Footlights.Game.Player.Catalogues;

namespace Footlights.Game.Bedroom.Outfits;

public static class StageOutfits
{
    /// <summary>
    /// Puts a stage outfit on a picture of the heroine. Without an outfit or its skin, she stays as she is.
    /// </summary>
    public static void Wear(this SkeletonGraphic heroine, ClothingDataItem? outfit) =>
        heroine.Skin = heroine.Data.FindSkin(outfit?.Skin) ?? heroine.Skin;

    /// <summary>
    /// Puts a stage outfit on her once its pictures are ready to draw, so that choosing one on
    /// the rail stalls no frame.
    /// </summary>
    public static void ChangeInto(this SkeletonGraphic heroine, ClothingDataItem? outfit)
    {
        if (heroine.Data.FindSkin(outfit?.Skin) is { } skin)
        {
            heroine.WearPrepared(skin).Forget();
        }
    }
}
