/*
 * Decides which of the bedroom's controls show. BedroomDoor calls InitBedroomState once the page
 * is open; that turns the entrance into a list of states and runs SetState on them in order.
 * SetState first takes the room out of its picture size if need be, then records the state, then
 * shows and hides controls. Because a state leaves alone what it does not name, the result can
 * depend on the state before it.
 */
using Footlights.Game.AdsAnalytics.Analytics;
using Footlights.Game.Bedroom.DressUp;
using static Footlights.Game.AdsAnalytics.Analytics.BrevikReportParameter;
using static Footlights.Game.Bedroom.BedroomCommonConstants;

namespace Footlights.Game.Bedroom.Room;

// Which controls show. A state changes only what it names, so an entrance may pass through two.
public sealed partial class BedroomViewMediator
{
    public enum BedRoomState
    {
        NORMAL,
        DRESS_UP_ROOM,
        DRESS_UP_PLAYER,
        DRESS_UP_PLAYER_WITH_STORY,
        DRESS_UP_ROOM_WITH_STORY,
        DRESS_UP_ROOM_WITH_SCREENSHOT,
        DRESS_UP_PLAYER_WITH_MAINPAGE,
    }

    /// <summary>
    /// Only NORMAL and DRESS_UP_ROOM set the top bar's height; the other states leave it where the
    /// last of these put it.
    /// </summary>
    private const float DiamondsY = -82;
    private const float DiamondsYWhileDecorating = -123;

    public BedRoomState State { get; private set; }

    public void InitBedroomState(ENTRANCE entrance)
    {
        Entrance = entrance;
        // The order counts. For STORY_FURNITURE, DRESS_UP_ROOM brings up the panel and the slots,
        // and DRESS_UP_ROOM_WITH_STORY then swaps the exit button; reversed, the ordinary exit
        // would remain. For the two dress-up entrances the first state clears the controls and the
        // second sends the event that asks for the dress-up screen. An entrance not listed runs no
        // state, so State and the controls stay as they were.
        BedRoomState[] states = entrance switch
        {
            ENTRANCE.NORMAL => [BedRoomState.NORMAL],
            ENTRANCE.STORY_FURNITURE => [BedRoomState.DRESS_UP_ROOM, BedRoomState.DRESS_UP_ROOM_WITH_STORY],
            ENTRANCE.STORY_DRESS_UP => [BedRoomState.DRESS_UP_PLAYER_WITH_STORY, BedRoomState.DRESS_UP_PLAYER],
            ENTRANCE.STORY_TAKE_SCREENSHOT => [BedRoomState.DRESS_UP_ROOM_WITH_SCREENSHOT],
            ENTRANCE.MAINPAGE_DRESS_UP => [BedRoomState.DRESS_UP_PLAYER_WITH_MAINPAGE, BedRoomState.DRESS_UP_PLAYER],
            _ => [],
        };
        foreach (var state in states)
        {
            SetState(state, entrance);
        }
    }

    /// <summary>Switches state. Only the dress-up screen is told of the entrance.</summary>
    public void SetState(BedRoomState state, ENTRANCE entrance = ENTRANCE.NORMAL)
    {
        // The other states show the room at its walking size. The reset does nothing unless
        // FitForPicture has changed the scale, so it can run on each switch.
        if (state != BedRoomState.DRESS_UP_ROOM_WITH_SCREENSHOT)
        {
            ResetFurnitureScale();
        }

        // Must come before the switch, because ShowWayOutOfDecorating reads State to pick the
        // button.
        State = state;
        switch (state)
        {
            case BedRoomState.NORMAL:
                View.BgScroll.Enabled = true;
                Hide(View.ScreenshotPanel, View.FurnitureItemsPanel, View.DecorationPanel);
                // Decorating, dressing up and the story's steps hide these, so the return to
                // NORMAL has to bring them back.
                Show(View.BtnBack, View.Avatar);
                View.DiamondTransform.Y = DiamondsY;
                UpdateNormalButtonState();
                UpdateButtonDots();
                break;
            case BedRoomState.DRESS_UP_ROOM:
                Hide(View.BtnDressUpPlayerMode, View.BtnBack, View.BtnDressUpRoomMode, View.Avatar);
                Show(View.DecorationPanel, View.FurnitureItemsPanel);
                ShowWayOutOfDecorating();
                View.DiamondTransform.Y = DiamondsYWhileDecorating;
                View.TopBar.SetActive(room_show_could);
                // Brings the slots' dots up to date on entering; a type without a message group
                // keeps its dot as it was.
                View.FurntinureItemList.ForEach(slot => UpdateSlotDot(slot.FurnitureType));
                GameAnalyticsManager.Instance.ReportIAPShow(iap_show.FURNITURE);
                break;
            case BedRoomState.DRESS_UP_PLAYER:
                Hide(View.BtnDressUpPlayerMode, View.BtnBack, View.BtnDressUpRoomMode, View.Avatar, View.TopBar);
                SendNotification(PlayerClothingEvent.NAME, new PlayerClothingEvent(entrance));
                break;
            case BedRoomState.DRESS_UP_PLAYER_WITH_STORY or BedRoomState.DRESS_UP_PLAYER_WITH_MAINPAGE:
                HideAll();
                break;
            // Relies on DRESS_UP_ROOM having run just before: by itself it would show neither the
            // decorating panel nor the slots.
            case BedRoomState.DRESS_UP_ROOM_WITH_STORY:
                Hide(View.BtnDressUpPlayerMode, View.ScreenshotPanel);
                ShowWayOutOfDecorating();
                break;
            case BedRoomState.DRESS_UP_ROOM_WITH_SCREENSHOT:
                // She is in the picture, also when an earlier visit left her hidden.
                HideAll();
                // Has to follow HideAll, which hides the screenshot panel as well.
                Show(View.ScreenshotPanel, View.Avatar);
                FitForPicture();
                break;
        }
    }

    /// <summary>A story's step must end in the story, so it never offers the ordinary exit.</summary>
    private void ShowWayOutOfDecorating()
    {
        View.BtnExitDressUpRoomMode.SetActive(State == BedRoomState.DRESS_UP_ROOM);
        View.BtnDressUpRoomModeCompleted.SetActive(State == BedRoomState.DRESS_UP_ROOM_WITH_STORY);
    }

    /// <summary>
    /// One flag governs both entrances and the top bar; the back button is shown regardless, so the
    /// player can still leave.
    /// </summary>
    private void UpdateNormalButtonState()
    {
        View.BtnDressUpPlayerMode.SetActive(room_show_could);
        View.BtnDressUpRoomMode.SetActive(room_show_could);
        View.TopBar.SetActive(room_show_could);
    }

    private void UpdateButtonDots()
    {
        View.ImgFurnitureDots.SetActive(PlayerData.FurnituresBadgeNumbers != 0);
        View.ImgPlayerDressUpDots.SetActive(PlayerData.DressUpBadgeNumbers != 0);
    }

    /// <summary>
    /// Leaves the heroine alone: DRESS_UP_PLAYER hides her itself, and the screenshot state needs
    /// her visible.
    /// </summary>
    private void HideAll() => Hide(
        View.DecorationPanel, View.TopBar, View.BtnDressUpPlayerMode, View.BtnDressUpRoomMode, View.BtnBack,
        View.FurnitureItemsPanel, View.ScreenshotPanel);

    /// <summary>
    /// Goes through each part's transform to its scene object, so one call can mix buttons, images
    /// and plain objects.
    /// </summary>
    private static void Show(params IPlaced[] parts) =>
        Array.ForEach(parts, part => part.Transform.Object.SetActive(true));

    private static void Hide(params IPlaced[] parts) => Array.ForEach(parts, part => part.Hidden());
}
