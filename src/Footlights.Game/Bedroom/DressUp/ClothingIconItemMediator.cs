/*
 * Connects one clothing cell with the player's data. The list sets the cell's Data, makes a new
 * mediator for it, which takes over the tap, and calls SetData to draw the row. A tap leads to
 * Choose, which answers through notifications rather than by changing the outfit itself. The
 * list's FirstLoad flag is shared by its cells.
 */
using Footlights.Foundation.UI.Badges;
using Footlights.Game.Player;
using Footlights.Game.Player.Catalogues;
using Footlights.Game.Player.Unlocking;
using static Footlights.Game.Bedroom.BedroomNotificationConstants;
using static Footlights.Game.Player.Catalogues.PlayerClothingDataItem;

namespace Footlights.Game.Bedroom.DressUp;

/// <summary>Draws one cell for the row that it now holds. A tap tries the garment on, or offers to unlock it.</summary>
public sealed class ClothingIconItemMediator : PanelMediator
{
    private const string TAG = nameof(ClothingIconItemMediator);

    private readonly ClothingIconItem Item;
    private readonly ClothingItemScrollerController _list;
    private readonly PlayerDataProxy _player = GameFacade.Instance.RetrieveProxy<PlayerDataProxy>(PlayerDataProxy.NAME);

    public ClothingIconItemMediator(ClothingIconItem item, ClothingItemScrollerController list) : base(item)
    {
        (Item, _list) = (item, list);
        Item.OnTap(Choose);
    }

    public void SetData(PlayerDressUpViewMediator screen)
    {
        var row = Item.Data;
        // Worn means the player's own outfit; tried on means the screen's working copy, which may
        // differ from it.
        var isWorn = row.ID == _player.CombiningClothingId[row.Type];
        if (!screen.CopyFromCombiningClothingId.TryGetValue(row.Type, out var triedOn))
        {
            // Reached when the copy lacks this type. The id is then null, so the row is drawn as
            // not tried on.
            LogJar.Error(TAG, "CopyFromCombiningClothingId type {0} is exist!", (CLOTHING_TYPE)row.Type);
        }

        var isTriedOn = row.ID == triedOn;
        ShowPreview(screen.IconAtlas(row.AtlasPreview));
        Item.LabelName.Content = row.Name;
        Item.ImgSelected.SetActive(isTriedOn);
        ShowNews(_player.DressUpGroupIncommingMsg.Child(row.ID));
        // The price from the server's catalogue goes before the row's own, which serves when no
        // product is attached.
        Item.ShowState(isWorn, _player.OwnedClothingId(row), row.UnlockCondition, row.PropData?.price ?? row.Price);

        // Confirming puts the selection on again, so a garment that was taken off must not become it.
        if (isWorn && isTriedOn && !_list.FirstLoad)
        {
            // Set before sending, so that a redraw set off by the notification does not send it
            // again. UpdateItemState(true) clears it.
            _list.FirstLoad = true;
            GameFacade.Instance.SendNotification(SET_SELECTED_ITEM_DATA, row);
        }
    }

    private void ShowNews(NotificationBadgeBase? badge)
    {
        if (badge is NewMessageBadge leaf)
        {
            LogJar.Debug(TAG, "checked={0}", leaf.Checked);
        }

        Item.ShowNews(badge);
    }

    private void ShowPreview(SpriteAtlas? atlas)
    {
        var row = Item.Data;
        Item.ImgIcon.Sprite = atlas?.GetSprite(row.PreviewSprite);
        if ((CLOTHING_TYPE)row.Type is CLOTHING_TYPE.TOP or CLOTHING_TYPE.DRESS or CLOTHING_TYPE.TROUSER)
        {
            // These types take their sprite's own size, scaled by the row; others keep the size of
            // the slot.
            Item.ImgIcon.Scaled(row.IconScaleFactor).SetNativeSize();
        }
    }

    private void Choose()
    {
        var (game, row) = (GameFacade.Instance, Item.Data);
        // Choosing counts as having seen the garment, even when it turns out to be locked.
        _player.ClearDressUpGroupMessage(row.ID);
        if (UnlockConditions.IsLocked(row.UnlockCondition, _player.OwnedClothingId(row)))
        {
            // No selection is sent on this path, so the cells are redrawn here to clear the dot.
            _list.UpdateItemState();
            game.SendNotification(UnlockPaymentItemEvent.NAME, new UnlockPaymentItemEvent
            {
                ClothingData = row,
                Entrance = UnlockPaymentItemViewMediator.ENTRANCE.CLOTHING_ITEM,
            });
            return;
        }

        game.SendNotification(SET_SELECTED_ITEM_DATA, row);
        game.SendNotification(CHANGED_PLAYER_CLOTHING_ID, row);
    }
}
