/*
 * Keeps the one list of pages that both halves of the page system are set up from.
 * GameTemplates.Register reads it first, before any scene opens, and registers each page's
 * template under its path. Later InitUIManagerCommand hands the page manager GetConfig's
 * dictionary, which leads from a page's name to that same path. A page added to the list therefore
 * reaches both, and one left out can be found by neither.
 */
using Footlights.Game.Bedroom.DressUp;
using Footlights.Game.Bedroom.Furniture;
using Footlights.Game.Bedroom.Outfits;
using Footlights.Game.Bedroom.Room;
using Footlights.Game.Chat.Contacts;
using Footlights.Game.Chat.Conversation;
using Footlights.Game.Chat.Leads;
using Footlights.Game.MiniGames.Photos;
using Footlights.Game.MiniGames.ScratchCard;
using Footlights.Game.MiniGames.Turntable;
using Footlights.Game.Player.Unlocking;
using Footlights.Game.Shell.Announcement;
using Footlights.Game.Shell.GameSettings;
using Footlights.Game.Shell.Login;
using Footlights.Game.Shell.MainPage;
using Footlights.Game.Shell.Profile;
using Footlights.Game.Story.ChapterList;
using Footlights.Game.Story.Comics;
using Footlights.Game.Story.Levels;
using Footlights.Game.Story.Page;
using Footlights.Game.Story.Results;

namespace Footlights.Game.Shell;

/// <summary>The register of pages.</summary>
public static class ViewDataConfig
{
    /// <summary>
    /// Each entry gives the page's name, a second text that several pages may share, as the three
    /// Result pages do, the method that builds its template, and a function that makes its mediator
    /// from a name and a scene object. Nothing is built when the list is made: the templates are
    /// passed as methods and the mediators as lambdas, to be called later. The profile's entry, for
    /// one, ends in a call to the PlayerProfileViewMediator constructor, which expects the built
    /// page to hold a PlayerProfileView.
    /// </summary>
    public static IReadOnlyList<PageEntry> Pages { get; } =
    [
        new(PageNames.Login, "Login", LoginTemplate.Build, (n, o) => new LoginViewMediator(n, o)),
        new(PageNames.Chapter, "Chapter", ChapterTemplate.Build, (n, o) => new ChapterViewMediator(n, o)),
        new(PageNames.MainPage, "MainPage", MainPageTemplate.Build, (n, o) => new MainPageViewMediator(n, o)),
        new(PageNames.Success, "Result", SuccessTemplate.Build, (n, o) => new SuccessViewMediator(n, o)),
        new(PageNames.Fail, "Result", FailTemplate.Build, (n, o) => new FailViewMediator(n, o)),
        new(PageNames.ResultShow, "Result", ResultShowTemplate.Build, (n, o) => new ResultShowViewMediator(n, o)),
        new(PageNames.MaleLead, "Chat", MaleLeadTemplate.Build, (n, o) => new MaleLeadViewMediator(n, o)),
        new(PageNames.Chat, "Chat", ChatTemplate.Build, (n, o) => new ChatViewMediator(n, o)),
        new(PageNames.Contact, "Chat", ContactTemplate.Build, (n, o) => new ContactViewMediator(n, o)),
        new(PageNames.VerticalComic, "VerticalComic", VerticalComicTemplate.Build,
            (n, o) => new VerticalComicViewMediator(n, o)),
        new(PageNames.Story, "Story", StoryTemplate.Build, (n, o) => new StoryViewMediator(n, o)),
        new(PageNames.LevelStart, "LevelStart", LevelStartTemplate.Build, (n, o) => new LevelStartViewMediator(n, o)),
        new(PageNames.ChangeClothing, "ChangeClothing", ChangeClothingTemplate.Build,
            (n, o) => new ChangeClothingViewMediator(n, o)),
        new(PageNames.PlayerProfile, "PlayerProfile", PlayerProfileTemplate.Build,
            (n, o) => new PlayerProfileViewMediator(n, o)),
        new(PageNames.Bedroom, "Bedroom", BedroomTemplate.Build, (n, o) => new BedroomViewMediator(n, o)),
        new(PageNames.FurnitureGallery, "FurnitureGallery", FurnitureGalleryTemplate.Build,
            (n, o) => new FurnitureGalleryViewMediator(n, o)),
        new(PageNames.PlayerDressUp, "Player", PlayerDressUpTemplate.Build,
            (n, o) => new PlayerDressUpViewMediator(n, o)),
        new(PageNames.GameAnnouncement, "GameAnnouncement", GameAnnouncementTemplate.Build,
            (n, o) => new GameAnnouncementViewMediator(n, o)),
        new(PageNames.UnlockPaymentItem, "Global", UnlockPaymentItemTemplate.Build,
            (n, o) => new UnlockPaymentItemViewMediator(n, o)),
        new(PageNames.GameSettings, "Settings", GameSettingsTemplate.Build,
            (n, o) => new GameSettingsViewMediator(n, o)),
        new(PageNames.NotEnoughDiamond, "Bedroom", NotEnoughDiamondTemplate.Build,
            (n, o) => new NotEnoughDiamondViewMediator(n, o)),
        new(PageNames.Camera, "Camera", CameraTemplate.Build, (n, o) => new CameraViewMediator(n, o)),
        new(PageNames.Smear, "Smear", SmearTemplate.Build, (n, o) => new SmearViewMediator(n, o)),
        new(PageNames.Turntable, "Turntable", TurntableTemplate.Build, (n, o) => new TurntableViewMediator(n, o)),
    ];

    /// <summary>
    /// Names must be unique, as ToDictionary throws on a repeated key, which would stop
    /// InitUIManagerCommand. Only the name and path are passed on; the template and the mediator's
    /// function stay in Pages. Each call makes a new dictionary.
    /// </summary>
    public static Dictionary<string, ViewConfig> GetConfig() =>
        Pages.ToDictionary(page => page.Name, page => new ViewConfig(page.Name, page.Path));
}
