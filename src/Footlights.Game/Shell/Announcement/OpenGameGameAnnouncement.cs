namespace Footlights.Game.Shell.Announcement;

/// <summary>Opens the announcement page at the panel whose type is the notification's body.</summary>
public sealed class OpenGameGameAnnouncement : SimpleCommand
{
    public override void Execute(Notification notification)
    {
        var type = (int)notification.Body!;
        GameFacade.Instance.OpenUI(PageNames.GameAnnouncement, completedCallback: () => Facade
            .RetrieveMediator<GameAnnouncementViewMediator>(PageNames.GameAnnouncement)?.SetAnnouncementType(type));
    }
}
