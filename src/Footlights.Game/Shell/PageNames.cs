/*
 * Keeps one string for each page, used both to open it through GameFacade and to find its
 * mediator, as StartLoginCommand does with the title page. A PageEntry's name is also the last
 * part of its template path, so a page's string, its entry and its path have to change together.
 * No two may be equal.
 */
namespace Footlights.Game.Shell;

/// <summary>Each page's name, which is also its mediator's.</summary>
public static class PageNames
{
    /// <summary>
    /// Also reached as LoginView.NAME and LoginCommonConstants.LOGIN.
    /// </summary>
    public const string Login = "LoginView";
    /// <summary>
    /// Also reached as MainPageCommonConstants.MainPageView, for a first arrival and for a return.
    /// </summary>
    public const string MainPage = "MainPageView";
    public const string PlayerProfile = "PlayerProfileView";
    /// <summary>
    /// Home opens this one directly, with no notification between.
    /// </summary>
    public const string GameSettings = "GameSettingsView";
    public const string GameAnnouncement = "GameAnnouncementView";
    public const string Story = "StoryView";
    public const string VerticalComic = "VerticalComicView";
    public const string Chapter = "ChapterView";
    public const string LevelStart = "LevelStartView";
    public const string ResultShow = "ResultShowView";
    public const string Success = "SuccessView";
    public const string Fail = "FailView";
    public const string MaleLead = "MaleLeadView";
    public const string Chat = "ChatView";
    public const string Contact = "ContactView";
    public const string Camera = "CameraView";
    public const string Smear = "SmearView";
    public const string Turntable = "TurntableView";
    public const string Bedroom = "BedroomView";
    public const string FurnitureGallery = "FurnitureGalleryView";
    public const string PlayerDressUp = "PlayerDressUpView";
    public const string ChangeClothing = "ChangeClothingView";
    public const string UnlockPaymentItem = "UnlockPaymentItemView";
    public const string NotEnoughDiamond = "NotEnoughDiamondView";
}
