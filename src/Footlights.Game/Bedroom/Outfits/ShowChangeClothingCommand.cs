/*
 * Opens the outfit page; it reads nothing from the notification, so the body does not matter.
 */
namespace Footlights.Game.Bedroom.Outfits;

public sealed class ShowChangeClothingCommand : SimpleCommand
{
    public override void Execute(Notification notification)
    {
        LogJar.Debug(nameof(ShowChangeClothingCommand), nameof(ShowChangeClothingCommand));
        GameFacade.Instance.OpenUI(ChangeClothingCommonConstants.CHANGE_CLOTHING);
    }
}
