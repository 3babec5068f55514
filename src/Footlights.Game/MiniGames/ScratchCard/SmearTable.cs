/*
 * Keys the scratch card rows by ID, which a section's SmearID looks up.
 */
namespace Footlights.Game.MiniGames.ScratchCard;

public sealed class SmearTable : DictTableBase<int, SmearTableItem>
{
    public override int GetKey(SmearTableItem value) => value.ID;
}
