/*
 * Runs the caller's callback before the mediator's action, which closes the page, so the callback
 * finds the dialog still open.
 */
namespace Footlights.Game.Player.Unlocking;

public sealed class NotEnoughDiamondView : ViewBase
{
    public Action? ActionCancel;
    public Action? ActionConfirm;
    public Action? CallBackCancel;
    public Action? CallbackConfirm;

    public void OnClickCancel()
    {
        CallBackCancel?.Invoke();
        ActionCancel?.Invoke();
    }

    public void OnClickConfirm()
    {
        CallbackConfirm?.Invoke();
        ActionConfirm?.Invoke();
    }
}
