/*
 * Shows the published catalogue as a grid of four columns. Build lays out the card and attaches
 * the component; from then on Update compares the static catalogue with the one on show, and
 * rebuilds the cells when they differ. It is never called by the loader, only watches its static
 * properties.
 */
using Footlights.Game.Online.Records;

namespace Footlights.Game.TestScenes.Business;

/// <summary>Shows the catalogue that <see cref="PropsResourceManage"/> loaded last, with its pictures.</summary>
internal sealed class ThumbnailShelf(SceneObject grid, Text emptyNote) : Component
{
    /// <summary>
    /// Null at first, like the catalogue it is compared with, so the empty note stays until a load
    /// has succeeded.
    /// </summary>
    private PropsListBean? _shown;

    public static void Build(Image card)
    {
        var grid = card.Scroller("Shelf").Stretch(24).Content.Object;
        grid.Add(new GridLayout
        {
            Columns = 4,
            CellSize = new Vector2(146, 200),
            Spacing = new Vector2(12),
            Padding = new Insets(6),
            Alignment = Anchor.Top,
        });
        grid.Add<SizeFitter>();
        card.Object.Add(new ThumbnailShelf(grid, card.Label("还没有载入", TextStyles.Small, Palette.Muted)));
    }

    protected override void Update()
    {
        if (_shown == PropsResourceManage.mPropsListBean)
        {
            return;
        }

        _shown = PropsResourceManage.mPropsListBean;
        emptyNote.SetActive(false);
        foreach (var cell in grid.Children)
        {
            cell.Hidden().Destroy();
        }

        _shown?.list?.ForEach(AddCell);
    }

    private void AddCell(PropsBean product)
    {
        var cell = grid.Panel(Boxes.Well);
        // A product without an address looks up the empty key, which the downloads never fill. It
        // gets the gem_gift sprite, as does one whose download failed.
        var thumbnail = PropsResourceManage.DressThumbnailDic.GetValueOrDefault(product.productThumbnail ?? "");
        cell.Slot("Thumbnail").Stretch(10, 10, 10, 70).Sprite = thumbnail ?? Sprite.Named("gem_gift");
        cell.Label(product.productName ?? "", TextStyles.Caption).OneLine().Band(Anchor.Bottom, 36, 34, sides: 6);
        cell.Label(product.payState == PayState.PAID ? "已拥有" : $"{product.price} 钻石", TextStyles.Caption, Palette.Berry)
            .Band(Anchor.Bottom, 6, 34);
    }
}
