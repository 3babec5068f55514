/*
 * Turns the numbered columns of a camera row into sequences. TakePhotoWidget walks the pictures to
 * compose a group photo; the share panel gets one flag per lead, and CameraView later turns the
 * chosen index back into a chat id. Both lead methods read the same array, so an index means the
 * same lead in each.
 */
namespace Footlights.Game.MiniGames.Photos;

/// <summary>Reads the numbered columns of a camera row.</summary>
public static class CameraTableUtil
{
    public static bool IsCameraType(this CameraTableItem? item, CameraTypeDef type) =>
        Guard.NotNull(item).CameraType == (int)type;

    /// <summary>The row's pictures, up to the first that has no name.</summary>
    public static IEnumerable<CameraAsset> EnumerableAsset(this CameraTableItem item)
    {
        Guard.NotNull(item);
        CameraAsset[] assets =
        [
            Asset(item.Type1, item.Name1, item.Scale1, item.PosX1, item.PosY1, item.Arg1),
            Asset(item.Type2, item.Name2, item.Scale2, item.PosX2, item.PosY2, item.Arg2),
            Asset(item.Type3, item.Name3, item.Scale3, item.PosX3, item.PosY3, item.Arg3),
        ];
        // A gap ends the list: with Name1 and Name3 filled but Name2 empty, only the first picture
        // comes out.
        foreach (var asset in assets.TakeWhile(asset => !asset.Name.IsNullOrEmpty()))
        {
            yield return asset;
        }
    }

    /// <summary>For each lead, whether the photo can be shared with him.</summary>
    public static bool[] LeadingManShowState(this CameraTableItem item) => [.. ChatIds(item).Select(id => id != 0)];

    public static int GetChatId(this CameraTableItem item, int index)
    {
        var ids = ChatIds(item);
        return index >= 0 && index < ids.Length ? ids[index] : throw new ArgumentOutOfRangeException(nameof(index));
    }

    private static int[] ChatIds(CameraTableItem item) =>
        [Guard.NotNull(item).LeadingMan1, item.LeadingMan2, item.LeadingMan3, item.LeadingMan4];

    /// <summary>
    /// Any type but Image counts as Bust. The table's y is negated, so a row's (40, 120) becomes
    /// (40, -120).
    /// </summary>
    private static CameraAsset Asset(int type, string name, float scale, int x, int y, int arg) => new(
        type == (int)CameraAssetTypeDef.Image ? CameraAssetTypeDef.Image : CameraAssetTypeDef.Bust,
        name, scale, new Vector2(x, -y), arg);
}
