namespace Footlights.Game.Player.Unlocking;

/// <summary>Says that a purchase failed. Either button runs the caller's callback, and closes the dialog.</summary>
public sealed class NotEnoughDiamondViewMediator : Mediator
{
    private readonly NotEnoughDiamondView View;

    public NotEnoughDiamondViewMediator(string name, SceneObject page) : base(name, page)
    {
        View = page.Get<NotEnoughDiamondView>();
        LogJar.Debug("Mediator", "panel mediator");
        View.ActionCancel = View.ActionConfirm = () => View.Close(destroyed: true);
    }

    public void SetCallback(Action? confirm, Action? cancel) =>
        (View.CallbackConfirm, View.CallBackCancel) = (confirm, cancel);
}
