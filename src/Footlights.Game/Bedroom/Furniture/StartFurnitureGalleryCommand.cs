/*
 * Opens the furniture list's page for a FurnitureGalleryEvent and, when the opening completes,
 * hands the same event to that page's mediator if there is one; any other body is logged and opens
 * nothing.
 */
namespace Footlights.Game.Bedroom.Furniture;

public sealed class StartFurnitureGalleryCommand : SimpleCommand
{
    public const string TAG = nameof(StartFurnitureGalleryCommand);

    public override void Execute(Notification notification)
    {
        if (notification.Body is not FurnitureGalleryEvent request)
        {
            LogJar.Error(TAG, "otification.Body is not FurnitureGalleryEvent type!");
            return;
        }

        LogJar.Debug(TAG, "type is {0}", request.Type);
        GameFacade.Instance.OpenUI(
            PageNames.FurnitureGallery, completedCallback: () => FurnitureGalleryViewMediator.Current?.Show(request));
    }
}
