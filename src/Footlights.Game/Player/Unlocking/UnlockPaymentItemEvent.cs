using Footlights.Game.Chat.Topics;
using Footlights.Game.Player.Catalogues;

namespace Footlights.Game.Player.Unlocking;

/// <summary>Asks for the unlock dialog. <see cref="Entrance"/> says which of the two subjects is set.</summary>
public sealed class UnlockPaymentItemEvent
{
    public const string NAME = NotificationNames.UnlockPaymentItem;

    public PlayerClothingDataItem? ClothingData;
    public EventItemScript.ChatEventItemData? ChatEventData;
    public UnlockPaymentItemViewMediator.ENTRANCE Entrance;
}
