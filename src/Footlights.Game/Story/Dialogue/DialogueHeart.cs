/*
 * Puts the row's NpcName on the tag, then lets Fitted choose between instant and typed words by
 * line count.
 */
using Footlights.Game.Story.Script;

namespace Footlights.Game.Story.Dialogue;

/// <summary>An inner voice.</summary>
public sealed class DialogueHeart : DialogueBox
{
    public Text Content = null!;
    public NameTag NameTag = null!;

    protected override Tween SetContent(StoryTableItem item)
    {
        NameTag.Show(item.NpcName);
        return Fitted(Content, item.SpeakContent);
    }
}
