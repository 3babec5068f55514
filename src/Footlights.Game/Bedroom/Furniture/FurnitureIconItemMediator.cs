/*
 * Connects one gallery cell to its row. The scroller controller sets Item.Data and then calls
 * SetData, which draws the row from the gallery's selection and badges and from the player's
 * furniture. A tap runs Preview, which reports it and sends the notifications that select the row,
 * show it in the room and redraw the list.
 */
using Footlights.Game.AdsAnalytics.Analytics;
using Footlights.Game.Bedroom.Room;
using Footlights.Game.Player;
using Footlights.Game.Player.Catalogues;
using static Footlights.Game.AdsAnalytics.Analytics.BrevikReportParameter;
using static Footlights.Game.Bedroom.BedroomNotificationConstants;
using static Footlights.Game.Player.Catalogues.FurnitureDataItem;

namespace Footlights.Game.Bedroom.Furniture;

/// <summary>Draws one cell for the row that it now holds, and previews that row at a tap.</summary>
public sealed class FurnitureIconItemMediator : PanelMediator
{
    private readonly FurnitureIconItem Item;

    public FurnitureIconItemMediator(FurnitureIconItem item) : base(item)
    {
        Item = item;
        Item.OnTap(Preview);
    }

    public void SetData(FurnitureGalleryViewMediator gallery)
    {
        var player = GameFacade.Instance.RetrieveProxy<PlayerDataProxy>(PlayerDataProxy.NAME);
        var row = Item.Data;
        Item.LabelName.Content = row.Name;
        Item.ImgIcon.Sprite = gallery.IconAtlas(row.IconAtlas)?.GetSprite(row.IconSprite);
        // Has to follow the sprite, whose size it takes.
        Item.ImgIcon.SetNativeSize();
        Item.ImgSelected.SetActive(row.ID == gallery.InUsedCopyFurnitureId);
        Item.ShowNews(gallery.FurnitureGroupIncomingMessage?.Child(row.ID));
        // The price of an attached server product wins over the row's own: with 30 attached and 50
        // in the row, the cell gets 30.
        Item.ShowState(
            inUse: row.ID == player.InUseFurnitureIdByType((FURNITURE_TYPE)row.Type),
            player.OwnedFurnitureId(row),
            row.UnlockCondition,
            row.PropData?.price ?? row.Price);
    }

    private void Preview()
    {
        // The row is read at the tap, since a recycled cell may hold another one by then.
        var (game, row) = (GameFacade.Instance, Item.Data);
        LogJar.Debug(nameof(FurnitureIconItemMediator), "furnitureItemID:{0}", row.ID);
        FurnitureReports.Report(iap_funi.OP_SELECT_FUNITURE, row);
        if (row.UnlockCondition == UnlockConditions.Video)
        {
            FurnitureReports.ReportVideo(VantorAD.ACTION_FURNITURE_CLICK_FURNITURE, row);
        }

        // The order matters: the badge is cleared and the row selected before the final refresh,
        // which redraws the frame and the confirm caption from that selection.
        game.SendNotification(CHECKED_FURNITURE_NOTIFI_BADGE, row.ID);
        game.SendNotification(SET_SELECTED_ITEM_DATA, row);
        game.SendNotification(ChangeFurnitureItemEvent.NAME, new ChangeFurnitureItemEvent(row));
        game.SendNotification(REFRESH_GALLERY_ITEM_LIST_STATE);
    }
}
