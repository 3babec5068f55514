/*
 * Keys bubble shapes by ID, though DialogueNormal searches the rows by direction.
 */
namespace Footlights.Game.Story.Dialogue;

public sealed class DialogueTypeTable : DictTableBase<int, DialogueTypeItem>
{
    public override int GetKey(DialogueTypeItem value) => value.ID;
}
