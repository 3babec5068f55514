/*
 * Shows the furniture of one type and keeps track of the row the player has selected. Show sets
 * the type, attaches server products to the rows and fills the list. A tap in a cell comes back as
 * notifications: one stores the row through Select, a later one redraws the cells and the confirm
 * caption. Confirm places an owned or free row and sends a locked one to Buy or WatchVideo, which
 * finish in Place. Back asks the room to reset the preview, and both exits go through Close.
 */
using Footlights.Foundation.UI.Badges;
using Footlights.Game.Bedroom.Room;
using Footlights.Game.Online.CloudConfig;
using Footlights.Game.Online.Shop;
using Footlights.Game.Player;
using Footlights.Game.Player.Catalogues;
using Footlights.Game.Shell.TopBars;
using static Footlights.Game.AdsAnalytics.Analytics.BrevikReportParameter;
using static Footlights.Game.Bedroom.BedroomNotificationConstants;
using static Footlights.Game.Player.Catalogues.FurnitureDataItem;

namespace Footlights.Game.Bedroom.Furniture;

/// <summary>The list of one type of furniture: a tap previews, confirm places or unlocks, and Back undoes.</summary>
public sealed partial class FurnitureGalleryViewMediator : Mediator
{
    private const string TAG = nameof(FurnitureGalleryViewMediator);

    private readonly FurnitureGalleryView View;
    private readonly Dictionary<string, SpriteAtlas> IconAtlases;
    private readonly PlayerDataProxy PlayerData = Facade.RetrieveProxy<PlayerDataProxy>(PlayerDataProxy.NAME);
    /// <summary>
    /// The row Confirm and Back act on; null until a placed piece is found or a cell is tapped.
    /// </summary>
    private FurnitureDataItem? Data;
    private FURNITURE_TYPE Type;

    public FurnitureGalleryViewMediator(string name, SceneObject page) : base(name, page)
    {
        View = page.Get<FurnitureGalleryView>();
        LogJar.Debug(nameof(Mediator), "panel mediator");
        // A purchase left pending when the page was hidden must not block buying once it is shown
        // again.
        View.EnableDelegate = () => StartBuy = false;
        View.BtnBack.Clicked += Back;
        View.BtnComfirm.Clicked += Confirm;
        // Must be set before the first Reload, since each bound cell is drawn with this mediator.
        View.ScrollerController.ViewMediator = this;
        new TopBarController(View.TopBar).SetActive(TessaroData.ShowsDecoration);
        IconAtlases = View.BedroomFurnituresIcon.ToDictionary(atlas => atlas.Address);
        LogJar.Debug(nameof(Mediator), "IconAtlases cached!");
    }

    /// <summary>The mediator of the list that is open, if one is.</summary>
    public static FurnitureGalleryViewMediator? Current =>
        GameFacade.Instance.RetrieveMediator<FurnitureGalleryViewMediator>(PageNames.FurnitureGallery);

    public GroupMessageBadge? FurnitureGroupIncomingMessage { get; private set; }

    /// <summary>The id of the row that wears the selection frame.</summary>
    public string InUsedCopyFurnitureId { get; private set; } = "";

    /// <summary>
    /// Place and DiamondNotEnough run from callbacks that may arrive late, so they check that this
    /// very mediator is still registered and its page is on top.
    /// </summary>
    private bool IsOnTop => Current == this && UIManager.Instance.TopViewName == MediatorName;

    /// <summary>
    /// The type, the framed id and the badge group are set before the list is filled, because the
    /// cells read the last two as they are drawn.
    /// </summary>
    public void Show(FurnitureGalleryEvent request)
    {
        (Type, InUsedCopyFurnitureId) = (request.Type, request.InUsedFurnitureId);
        View.VertialLayout.Alignment = request.PanelAlignment;
        View.LabelTitle.Content = RoomPlan.CaptionOf(Type);
        FurnitureGroupIncomingMessage = PlayerData.GroupMessageFurnitureType(Type) as GroupMessageBadge;
        if (FurnitureGroupIncomingMessage is not null)
        {
            LogJar.Debug(StartFurnitureGalleryCommand.TAG, "FurnitureGroupMessage type = {0}", Type);
        }

        SetGalleryDataFromServer(PlayerData.FurnitureDataItemTable(Type));
        FurnitureReports.Report(iap_funi.OP_SHOW);
    }

    /// <summary>
    /// A missing atlas is logged and gives null, which leaves the cell without a sprite.
    /// </summary>
    public SpriteAtlas? IconAtlas(string name)
    {
        if (!IconAtlases.TryGetValue(name, out var atlas))
        {
            LogJar.Error(TAG, "IconAtlas() {0} is not exist!", name);
        }

        return atlas;
    }

    public override string[] ListNotificationInterests() =>
    [
        REFRESH_GALLERY_ITEM_LIST_STATE, CHANGED_FURNITURE_ID, SET_SELECTED_ITEM_DATA,
        UN_SELECTED_PREVIOUS_FURNITURE_ITEM, CHECKED_FURNITURE_NOTIFI_BADGE,
    ];

    public override void HandleNotification(Notification notification)
    {
        switch (notification.Name, notification.Body)
        {
            case (REFRESH_GALLERY_ITEM_LIST_STATE, _):
                View.ScrollerController.UpdateItemState();
                // The caption follows the selected row: unlock if it is locked, otherwise confirm,
                // also when nothing is selected.
                View.BtnComfirm.Caption().Content = Data is not null && IsLocked(Data) ? "解锁" : "确定";
                break;
            // Nothing is redrawn here. The cell sends REFRESH_GALLERY_ITEM_LIST_STATE afterwards,
            // and that moves the frame.
            case (SET_SELECTED_ITEM_DATA, FurnitureDataItem row):
                Select(row);
                break;
            case (UN_SELECTED_PREVIOUS_FURNITURE_ITEM, _):
                // Hides the frames of the cells on screen but keeps the selected id, so the next
                // rebind draws the frame again.
                View.ScrollerController.RefreshSelectedState();
                break;
            case (CHECKED_FURNITURE_NOTIFI_BADGE, string id):
                PlayerData.ClearFurnitureGroupMessage(id);
                break;
        }
    }

    private void SetGalleryDataFromServer(FurnitureDataTable? table)
    {
        var catalogue = Facade.RetrieveProxy<ServerProductListProxy>(ServerProductListProxy.NAME);
        if (table is null)
        {
            LogJar.Error(TAG, "SetGalleryData() table is null!");
            View.ScrollerController.Reload([], EmptyNote.Damaged);
        }
        else if (catalogue.ProductCount() > 0)
        {
            foreach (var row in table.Rows ?? [])
            {
                // The server lists products under its own ids, so the row's id is mapped first.
                // Attach takes both product fields by reference and can fill them in on the row
                // itself.
                var id = PlayerData.MappingFurnitureId(Type, row.ID);
                catalogue.Attach(id, ref row.PropData, ref row.AdPropBean);
                LogJar.Debug(
                    TAG, "serverproductId={0},name={1},propdata={2},adpropdata={3}",
                    id, row.Name, row.PropData is not null, row.AdPropBean is not null);
            }

            // Comes after the loop, so that the cells are drawn with the attached prices.
            SetGalleryData(table);
        }
    }

    private void SetGalleryData(FurnitureDataTable table)
    {
        // Here and not in its cell, which may first be drawn when the player has chosen another.
        if (table.GetFurnitureDataItem(PlayerData.InUseFurnitureIdByType(Type)) is { } placed)
        {
            Select(placed);
        }

        View.ScrollerController.Reload(table.Rows ?? []);
    }

    /// <summary>
    /// Sets both together, so the framed cell is the row that Confirm will use.
    /// </summary>
    private void Select(FurnitureDataItem row) => (Data, InUsedCopyFurnitureId) = (row, row.ID);

    /// <summary>
    /// Depends on the row's unlock condition together with whether the player owns it.
    /// </summary>
    private bool IsLocked(FurnitureDataItem row) =>
        UnlockConditions.IsLocked(row.UnlockCondition, PlayerData.OwnedFurnitureId(row));

    /// <summary>
    /// Without a selection this only closes. A locked row goes to Buy if its condition is Diamonds,
    /// and any other condition leads to a video.
    /// </summary>
    private void Confirm()
    {
        if (Data is not { } row)
        {
            Close();
        }
        else if (!IsLocked(row))
        {
            Place(row);
        }
        else if (row.UnlockCondition == UnlockConditions.Diamonds)
        {
            Buy(row);
        }
        else
        {
            WatchVideo(row);
        }
    }

    /// <summary>An unlock can end here long after Back, with another piece previewed or another page on top.</summary>
    private void Place(FurnitureDataItem row)
    {
        // The type is taken from the row rather than from the gallery, and the choice is stored
        // before the room is told to show it.
        PlayerData.ReplaceInUseFurnitureId((FURNITURE_TYPE)row.Type, row.ID);
        SendNotification(ChangeFurnitureItemEvent.NAME, new ChangeFurnitureItemEvent(row));
        if (IsOnTop)
        {
            Close();
        }
        else
        {
            SendNotification(REFRESH_GALLERY_ITEM_LIST_STATE);
        }
    }

    private void Back()
    {
        FurnitureReports.Report(iap_funi.OP_IAP_CANCEl);
        // The room shows a tapped row before it is confirmed, so it is asked to reset the piece;
        // with nothing selected there is nothing to undo.
        if (Data is not null)
        {
            SendNotification(RESET_FURNITURE_CHANGED, Data);
        }

        Close();
    }

    private void Close()
    {
        // Both notifications go out before the page is destroyed, the first with the type whose
        // badge needs refreshing.
        SendNotification(REFRESH_FURNITURE_NOTIFI_BADGE, Type);
        SendNotification(CLOSE_FURNITURE_GALLERY);
        View.Close(destroyed: true);
    }
}
