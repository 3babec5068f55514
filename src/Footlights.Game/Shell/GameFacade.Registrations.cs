/*
 * Fills two of the facade's registries: InitializeModel adds the proxies that features fetch with
 * RetrieveProxy, and InitializeController ties each notification name to the command that answers
 * it. A sender needs to know only the name, which leads here to a command whose Execute receives
 * the notification. Launch, for example, sends StartUp, which runs GameStartCommand. Mediators are
 * not registered here but by RegisterViewMediator, with the page they belong to.
 */
using Footlights.Game.Bedroom.Avatar;
using Footlights.Game.Bedroom.DressUp;
using Footlights.Game.Bedroom.Furniture;
using Footlights.Game.Bedroom.Outfits;
using Footlights.Game.Bedroom.Room;
using Footlights.Game.Bedroom.StorySteps;
using Footlights.Game.Chat;
using Footlights.Game.Chat.Contacts;
using Footlights.Game.Chat.Conversation;
using Footlights.Game.Chat.Events;
using Footlights.Game.Chat.History;
using Footlights.Game.Chat.InStory;
using Footlights.Game.Chat.Leads;
using Footlights.Game.MiniGames.Photos;
using Footlights.Game.MiniGames.Props;
using Footlights.Game.MiniGames.ScratchCard;
using Footlights.Game.MiniGames.Turntable;
using Footlights.Game.Online.DataChain;
using Footlights.Game.Online.Group;
using Footlights.Game.Online.Shop;
using Footlights.Game.Player;
using Footlights.Game.Player.Unlocking;
using Footlights.Game.Shell.Announcement;
using Footlights.Game.Shell.MainPage;
using Footlights.Game.Shell.StartUp;
using Footlights.Game.Story.ChapterList;
using Footlights.Game.Story.Chapters;
using Footlights.Game.Story.Comics;
using Footlights.Game.Story.Flow;
using Footlights.Game.Story.Guides;
using Footlights.Game.Story.Levels;
using Footlights.Game.Story.Results;
using Footlights.Game.Story.Rewards;

namespace Footlights.Game.Shell;

// Every proxy, and the command of every notification.
public sealed partial class GameFacade
{
    /// <summary>
    /// The proxies are constructed one after another, so the constructor of one can retrieve only
    /// those registered above it. Callers fetch them by the NAME constant of their class, as
    /// TestMenu does with PlayerDataProxy, ChapterProxy and EventProxy.
    /// </summary>
    protected override void InitializeModel()
    {
        // Player
        RegisterProxy(new PlayerDataProxy());

        // Chapters
        RegisterProxy(new ChapterProxy());

        // Chat
        RegisterProxy(new EventProxy());
        RegisterProxy(new ChatHistoryProxy());
        RegisterProxy(new MaleLeadProxy());

        // Story
        RegisterProxy(new StoryProxy());
        RegisterProxy(new GuideProxy());

        // Online
        RegisterProxy(new ServerProductListProxy());
    }

    /// <summary>
    /// Each name is bound once and each command serves one name, so the list can be read from
    /// either side. The two don't always match in wording, so look a command up here rather than
    /// guess it from its notification.
    /// </summary>
    protected override void InitializeController()
    {
        Bind<GameStartCommand>(NotificationNames.StartUp);
        Bind<MainPageStarCommand>(NotificationNames.MainPageStartUp);
        Bind<GoBackMainPageViewCommand>(NotificationNames.StartMainPage);
        Bind<ShowVerticalComicCommand>(NotificationNames.ShowVerticalComic);
        Bind<StoryShowCommand>(NotificationNames.ShowStory);
        Bind<StoryNextDialogueCommand>(NotificationNames.StoryClickNext);
        Bind<StoryNextSectionCommand>(NotificationNames.StoryClickNextSection);
        Bind<InteractableCompleteCommand>(NotificationNames.InteractableComplete);
        Bind<ShowCameraCommand>(NotificationNames.ShowCamera);
        Bind<CameraCompleteCommand>(NotificationNames.CameraComplete);
        Bind<SmearShowCommand>(NotificationNames.SmearShow);
        Bind<SmearCompleteCommand>(NotificationNames.SmearComplete);
        Bind<ShowLevelStartCommand>(NotificationNames.ShowLevelStart);
        Bind<ShowChangeClothingCommand>(NotificationNames.ShowChangeClothing);
        // Easily confused: PlayerAnimation runs the clothing update, while PlayerClothing, further
        // down, runs the command for the dress-up view.
        Bind<UpdatePlayerClothingCommand>(NotificationNames.PlayerAnimation);
        Bind<ChapterStartCommand>(NotificationNames.ChapterStart);
        Bind<SuccessPageStartCommand>(NotificationNames.StartUpSuccess);
        Bind<FailPageStartCommand>(NotificationNames.StartUpFail);
        Bind<ResultShowPageStartCommand>(NotificationNames.StartUpResultShow);
        Bind<OpenMaleLeadPageCommand>(NotificationNames.MaleLeadStartUp);
        Bind<OpenChatPageCommand>(NotificationNames.ChatPage);
        Bind<SendMessageNotificationCommand>(NotificationNames.MaleLeadMessage);
        Bind<OpenContactPageCommand>(NotificationNames.ContactStartUp);
        Bind<OpenShareChatPageCommand>(NotificationNames.ShareChat);
        Bind<OpenStoryChatPageCommand>(NotificationNames.StoryChat);
        Bind<StartFurnitureGalleryCommand>(NotificationNames.FurnitureGallery);
        Bind<ChangeBedroomFurnitureItemCommand>(NotificationNames.ChangeFurnitureItem);
        Bind<StartUnlockPaymentItemViewCommand>(NotificationNames.UnlockPaymentItem);
        Bind<JoinQQGroupCommand>(NotificationNames.JoinQQGroup);
        Bind<StartPlayerDressUpViewCommand>(NotificationNames.PlayerClothing);
        Bind<ChangePlayerDressUpCommand>(NotificationNames.ChangePlayerDressUp);
        // The command unboxes the body as an int, so the sender must pass one of the panel types,
        // such as COMING_SOON, and not leave the body null.
        Bind<OpenGameGameAnnouncement>(NotificationNames.OpenAnnouncement);
        Bind<StoryToFurnitureModeCommand>(NotificationNames.FurnitureMode);
        Bind<StoryToPlayerDressUpModeCommand>(NotificationNames.DressUpMode);
        // A command in spite of its name: Bind accepts nothing but a SimpleCommand.
        Bind<OpenNotEnoughDiamondView>(NotificationNames.NotEnoughDiamond);
        Bind<OpenTurntableViewCommand>(NotificationNames.OpenTurntable);
        Bind<CheckPlayerDataSyncCommand>(NotificationNames.CheckPlayerDataSync);
        Bind<GetUserInfoCommand>(NotificationNames.GetUserInfo);
        Bind<GetProductListCommand>(NotificationNames.GetProductList);
        Bind<GetAdProductListCommand>(NotificationNames.GetAdProductList);

        // Bound for the whole run, so that a level's rewards show also when it starts from outside the chapter list.
        Bind<CreateLevelRewardsCommand>(NotificationNames.LevelRewards);
    }

    /// <summary>
    /// Registers a factory and not an object: each call of it makes a fresh command, so a command
    /// can't rely on its fields to remember anything between notifications. The new() constraint
    /// makes the compiler refuse a command whose constructor needs arguments.
    /// </summary>
    private void Bind<TCommand>(string name) where TCommand : SimpleCommand, new() =>
        RegisterCommand(name, () => new TCommand());
}
