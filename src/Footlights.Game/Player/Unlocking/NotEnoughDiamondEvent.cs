namespace Footlights.Game.Player.Unlocking;

/// <summary>Asks for the dialog that follows a failed purchase, with what to run at each of its buttons.</summary>
public sealed class NotEnoughDiamondEvent
{
    public const string NAME = NotificationNames.NotEnoughDiamond;

    public Action? CallbackCancel;
    public Action? CallbackComfirm;
}
