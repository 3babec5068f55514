using Footlights.Game.Player.Catalogues;

namespace Footlights.Game.Bedroom.Outfits;

/// <summary>Asks the picker's heroine to try an outfit on.</summary>
public sealed record PlayerAnimationEvent(PlayerAnimationPanel PlayerPanel, ClothingDataItem? ClothingData)
{
    public const string NAME = NotificationNames.PlayerAnimation;
}
