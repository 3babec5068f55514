using Footlights.Foundation.UI.Badges;

namespace Footlights.Game.Player;

/// <summary>What the player has placed, wears and owns. The maps' keys are furniture and clothing types.</summary>
public sealed class BedRoomData
{
    public Dictionary<int, string> InUseFurnitureId = [];
    public Dictionary<int, string> CombiningClothingId = [];
    public Dictionary<int, List<FurnitureData>> FurnitureDataConfig = [];
    public Dictionary<int, List<PlayerClothingData>> PlayerClothingDataConfig = [];
    public GroupMessageBadge? BedRoomMessageBadge;

    public bool HasDefault() => InUseFurnitureId.Count > 0 && CombiningClothingId.Count > 0;
}
