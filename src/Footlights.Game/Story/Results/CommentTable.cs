/*
 * Keys the onlookers' remarks by section id, which is how the grading show finds its own.
 */
namespace Footlights.Game.Story.Results;

public sealed class CommentTable : DictTableBase<string, CommentTableItem>
{
    public override string GetKey(CommentTableItem value) => value.CommentId;
}
