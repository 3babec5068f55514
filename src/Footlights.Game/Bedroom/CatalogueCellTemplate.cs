using Footlights.Game.Online;

namespace Footlights.Game.Bedroom;

/// <summary>The parts that the furniture list and the clothing lists have in common.</summary>
public static class CatalogueCellTemplate
{
    public const string EmptyOnFullDisk = "磁盘已满\n清理后重启游戏";

    public static readonly Box Well = Boxes.Well with { Fill = Color.Hex(0xf6e3e6), FillEnd = Color.Hex(0xdccbe8) };

    /// <summary>Makes a list's row a tappable tile, with its selection frame.</summary>
    public static TCell Tile<TCell>(SceneObject list) where TCell : CatalogueCell, new()
    {
        var tile = list.BoxButton(nameof(CatalogueCell.BtnClicked), Boxes.Tile with { Shadow = null });
        var cell = tile.Object.Add(new TCell { BtnClicked = tile });
        cell.ImgSelected = tile.Panel(Boxes.Selected with { Shadow = null }).Named(nameof(cell.ImgSelected)).Stretch();
        return cell;
    }

    /// <summary>The pill that holds one of a cell's four states.</summary>
    public static Image StatePill(this CatalogueCell cell, string inUse)
    {
        var pill = cell.Panel(new Box(Palette.Ink, Boxes.Round)).Sized(164, 42);
        var style = TextStyles.Caption with { Face = Face.Bold };
        cell.LabelState = pill.Label("已经拥有", style, BedroomCommonConstants.COLOR_OWNED).Stretch();

        cell.Diamond = pill.Group(nameof(cell.Diamond)).Stretch();
        cell.Diamond.Icon("gem_diamond", 38).At(Anchor.Center, -30);
        cell.LabelDiamond = cell.Diamond.Label("", TextStyles.SmallStrong, Color.White).Aligned(Anchor.Left)
            .Stretch(78, 0, 0, 0);

        cell.ImgStateAd = pill.Icon("gem_video", 38).At(Anchor.Left, 12);
        cell.ImgStateAd.Label("视频解锁", style, Palette.Candle).At(Anchor.Left, 40).Sized(100, 42);

        cell.ImgInUse = pill.Panel(Boxes.RosePill with { Border = null, Shadow = null }).Stretch(-1);
        cell.ImgInUse.Label(inUse, style, Color.White).Stretch();
        return pill;
    }

    /// <summary>What stands in place of a list that has no catalogue to show.</summary>
    public static SceneObject OfflineNote(this IPlaced list)
    {
        var note = list.Group(nameof(OfflineNote)).Stretch();
        note.Portrait("head_tici", 132).At(Anchor.Center, y: -62);
        var isDiskFull = FullDisk.Explains(OnlineSettings.Current.MallServer);
        var words = isDiskFull ? EmptyOnFullDisk : "连上网络以后\n再来挑选吧";
        note.Label(words, TextStyles.Small, Palette.Muted).Band(Anchor.Center, 58, 90);
        return note;
    }
}
