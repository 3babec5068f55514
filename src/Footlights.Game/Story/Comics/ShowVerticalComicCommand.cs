/*
 * Opens the comic page for a section, unless MissingScript refuses that section.
 */
using Footlights.Game.Story.Flow;

namespace Footlights.Game.Story.Comics;

public sealed class ShowVerticalComicCommand : SimpleCommand
{
    public override void Execute(Notification notification)
    {
        var section = ((ShowVerticalComicEvent)notification.Body!).Data;
        if (MissingScript.Refuses(section))
        {
            return;
        }

        // The section is sent from the callback because the page must be open before it can hear
        // which comic to show.
        GameFacade.Instance.OpenUI(PageNames.VerticalComic, destroyedTop: true, completedCallback: () =>
            SendNotification(InitVerticalComicEvent.NAME, new InitVerticalComicEvent(section)));
    }
}
