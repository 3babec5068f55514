namespace Footlights.Game.Bedroom;

/// <summary>What the room, the furniture list and the dress-up screen tell each other.</summary>
public static class BedroomNotificationConstants
{
    // To the room
    public const string BACK_TO_BEDROOM_NORMAL_STATE = nameof(BACK_TO_BEDROOM_NORMAL_STATE);
    public const string RESET_FURNITURE_CHANGED = nameof(RESET_FURNITURE_CHANGED);
    public const string REFRESH_FURNITURE_NOTIFI_BADGE = nameof(REFRESH_FURNITURE_NOTIFI_BADGE);
    public const string CLOSE_FURNITURE_GALLERY = nameof(CLOSE_FURNITURE_GALLERY);
    public const string UPDATE_BEDROOM_PLAYER_DRESS_UP = nameof(UPDATE_BEDROOM_PLAYER_DRESS_UP);

    // To the furniture list
    public const string REFRESH_GALLERY_ITEM_LIST_STATE = nameof(REFRESH_GALLERY_ITEM_LIST_STATE);
    public const string CHECKED_FURNITURE_NOTIFI_BADGE = nameof(CHECKED_FURNITURE_NOTIFI_BADGE);
    public const string UN_SELECTED_PREVIOUS_FURNITURE_ITEM = nameof(UN_SELECTED_PREVIOUS_FURNITURE_ITEM);
    public const string UPDATE_SELECTED_FURNITURE_ITEM_STATE = nameof(UPDATE_SELECTED_FURNITURE_ITEM_STATE);
    public const string CHANGED_FURNITURE_ID = nameof(CHANGED_FURNITURE_ID);

    // To the dress-up screen
    public const string CHANGED_PLAYER_CLOTHING_ID = nameof(CHANGED_PLAYER_CLOTHING_ID);
    public const string CHECKED_DRESS_UP_NOTIFI_BADGE = nameof(CHECKED_DRESS_UP_NOTIFI_BADGE);
    public const string UPDATE_CLOTHING_SCROLL_CONTROLLER = nameof(UPDATE_CLOTHING_SCROLL_CONTROLLER);

    /// <summary>To either list, by the kind of row in its body.</summary>
    public const string SET_SELECTED_ITEM_DATA = nameof(SET_SELECTED_ITEM_DATA);
}
