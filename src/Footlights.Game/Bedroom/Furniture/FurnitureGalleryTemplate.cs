/*
 * Builds the furniture gallery page: a card with the list on the left and a side column for the
 * title, diamond bar and buttons. Build fills the fields of FurnitureGalleryView, which
 * FurnitureGalleryViewMediator then reads. Cell makes one empty tile for the recycling list, and
 * FurnitureIconItemMediator fills it in when a row is bound.
 */
using Footlights.Game.Shell.TopBars;

namespace Footlights.Game.Bedroom.Furniture;

/// <summary>A card across one band of the screen, with the room in view above or below it.</summary>
internal static class FurnitureGalleryTemplate
{
    private const float CardWidth = Screen.Width - 2 * Metrics.Gap;
    private const float SideWidth = 222;

    public static void Build(SceneObject root)
    {
        var view = root.Page<FurnitureGalleryView>();
        view.BedroomFurnituresIcon = [App.Assets.Load<SpriteAtlas>("Atlas/FurnitureIcons")];
        // The layout holds just the card, so the alignment that Show sets on it moves the card up
        // or down the screen.
        view.VertialLayout = root.Group("Bands").Stretch()
            .Add(new VerticalLayout { Padding = new Insets(Metrics.Gap) });
        var card = view.VertialLayout.Group("Band").Sized(CardWidth, 504).Card(CardWidth, 504).Rises();

        // The list stops SideWidth short of the card's right edge, where the side column begins,
        // so both must use the same constant.
        var list = card.List("List", FurnitureItemScrollerController.CellSize, Cell).Stretch(26, 12, SideWidth, 12);
        (list.Spacing, list.Padding) = (12, new Insets(0, 14));
        // ViewMediator is left unset here; the mediator's constructor supplies it before any row
        // is bound.
        view.ScrollerController = list.Object.Add(
            new FurnitureItemScrollerController
            {
                Scroller = list,
                EmptyNote = new EmptyNote(list, EmptyNote.Offline),
            });

        var side = card.Group("Side").Stretch(CardWidth - SideWidth, 0, 8, 0);
        view.LabelTitle = side.Label("", TextStyles.Title).Band(Anchor.Top, 44, 56);
        side.Divider().At(Anchor.Top, y: 108).Scaled(0.55f);
        view.TopBar = side.DiamondBar().At(Anchor.Top, 4, 152).Sized(160, 52);
        view.BtnComfirm = side.PrimaryButton("BtnComfirm", "确定").At(Anchor.Bottom, y: 128).Sized(176, 84);
        view.BtnBack = side.SecondaryButton("BtnBack", "返回").At(Anchor.Bottom, y: 34).Sized(176, Metrics.Touch);
    }

    private static FurnitureIconItem Cell(SceneObject list)
    {
        var cell = CatalogueCellTemplate.Tile<FurnitureIconItem>(list);
        // The well ends at 10 + 164 = 174, which leaves 22 before the name and the state pill at
        // 196.
        var well = cell.Panel(CatalogueCellTemplate.Well with { Radius = 14 }).At(Anchor.Left, 10).Sized(164, 140);
        cell.ImgIcon = well.Slot(nameof(cell.ImgIcon)).Scaled(0.76f);
        cell.LabelName = cell.Label("", TextStyles.Heading).Aligned(Anchor.Left).OneLine()
            .At(Anchor.TopLeft, 196, 26).Sized(250, 48);
        cell.StatePill("摆放中").At(Anchor.BottomLeft, 196, 28);
        cell.ImgNewDot = cell.Badge().At(Anchor.TopRight, 10, 10);
        return cell;
    }
}
