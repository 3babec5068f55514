/*
 * Opens the turntable page when executed; the notification's body is not used.
 */
namespace Footlights.Game.MiniGames.Turntable;

public sealed class OpenTurntableViewCommand : SimpleCommand
{
    public override void Execute(Notification notification) => GameFacade.Instance.OpenUI(PageNames.Turntable);
}
