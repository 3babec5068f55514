/*
 * Types the row's SpeakContent into a single text through the base class's Typed, which turns null
 * into an empty string.
 */
using Footlights.Game.Story.Script;

namespace Footlights.Game.Story.Dialogue;

/// <summary>Narration, which is always typed out.</summary>
public sealed class DialogueAside : DialogueBox
{
    public Text Content = null!;

    public void SetPos(Vector2 pos) => Transform.AnchoredPosition = pos;

    protected override Tween SetContent(StoryTableItem item) => Typed(Content, item.SpeakContent);
}
