namespace Footlights.Game.MiniGames.ScratchCard;

/// <summary>Puts the scratch page in place of the story page.</summary>
public sealed class SmearShowCommand : SimpleCommand
{
    public override void Execute(Notification notification)
    {
        var section = ((SmearShowEvent)notification.Body!).ChapterItem;
        GameFacade.Instance.OpenUI(PageNames.Smear, destroyedTop: true, completedCallback: () =>
            SendNotification(SmearInitEvent.NAME, new SmearInitEvent(section)));
    }
}
