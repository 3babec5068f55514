/*
 * Gives the notifications that start commands their strings, so that sender and receiver share one
 * constant and need not know each other's classes. Some are passed on under a feature's own name,
 * as by MainPageNotificationConstants.START_UP and StartMainPageEvent.NAME. It is the string that
 * travels: its spelling often differs from the constant's, and no two may be equal, or one
 * notification would stand for both. Those that only carry news, such as a changed badge, are kept
 * with their features.
 */
namespace Footlights.Game.Shell;

/// <summary>The notifications that run a command: how one feature starts another.</summary>
public static class NotificationNames
{
    // Shell
    public const string StartUp = "START_UP";
    /// <summary>
    /// Sent without a body by the title page, at most once for each of its mediators.
    /// </summary>
    public const string MainPageStartUp = "main_page_start_up";
    /// <summary>
    /// Needs a StartMainPageEvent as its body; GoBackMainPageViewCommand refuses any other.
    /// </summary>
    public const string StartMainPage = "StartMainPageEvent";
    /// <summary>
    /// Home sends the announcement constant along as the body.
    /// </summary>
    public const string OpenAnnouncement = "OpenGameGameAnnouncement";

    // Story
    public const string ShowVerticalComic = "ShowVerticalComicEvent";
    public const string ShowStory = "ShowStoryEvent";
    public const string StoryClickNext = "StoryClickNextEvent";
    public const string StoryClickNextSection = "StoryClickNextSectionEvent";

    // Chapters and graded sections
    public const string ChapterStart = "ChapterStartEvent";
    public const string ShowLevelStart = "ShowLevelStartEvent";
    public const string LevelRewards = "LevelRewardsEvent";
    public const string StartUpResultShow = "start_up_result_show";
    public const string StartUpSuccess = "start_up_success";
    public const string StartUpFail = "start_up_fail";

    // Chat
    public const string MaleLeadStartUp = "malelead_start_up";
    public const string ChatPage = "chat_page";
    /// <summary>
    /// Sent without a body right after home is opened and prepared, while its pictures are still
    /// being decoded.
    /// </summary>
    public const string MaleLeadMessage = "malelead_message_notification";
    /// <summary>
    /// Home sends it bare, as it does the turntable's.
    /// </summary>
    public const string ContactStartUp = "contact_start_up";
    public const string ShareChat = "ShareChatEvent";
    public const string StoryChat = "StoryChatEvent";

    // Mini-games
    public const string InteractableComplete = "InteractableCompleteEvent";
    public const string ShowCamera = "ShowCameraEvent";
    public const string CameraComplete = "CameraCompleteEvent";
    public const string SmearShow = "SmearShowEvent";
    public const string SmearComplete = "SmearCompleteEvent";
    /// <summary>
    /// Spelled like a command, but a plain string like the rest; nothing here ties it to a class.
    /// </summary>
    public const string OpenTurntable = "OpenTurntableViewCommand";

    // Bedroom and dress-up
    public const string ChangePlayerDressUp = "ChangePlayerDressUpEvent";
    public const string ShowChangeClothing = "ShowChangeClothingCommand";
    public const string PlayerAnimation = "PlayerAnimationEvent";
    public const string FurnitureGallery = "FurnitureGalleryEvent";
    public const string ChangeFurnitureItem = "ChangeFurnitureItemEvent";
    public const string PlayerClothing = "PlayerClothingEvent";
    public const string FurnitureMode = "FurnitureModeEvent";
    public const string DressUpMode = "DressUpModeEvent";

    // Unlocking
    public const string UnlockPaymentItem = "UnlockPaymentItemEvent";
    public const string NotEnoughDiamond = "NotEnoughDiamondEvent";

    // Online
    public const string JoinQQGroup = "JoinQQGroupCommand";
    public const string CheckPlayerDataSync = "CheckPlayerDataSyncCommand";
    public const string GetUserInfo = "GetUserInfoCommand";
    public const string GetProductList = "GetProductListCommand";
    public const string GetAdProductList = "GetAdProductListCommand";
}
