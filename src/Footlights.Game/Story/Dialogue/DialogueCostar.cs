using Footlights.Game.Story.Script;

namespace Footlights.Game.Story.Dialogue;

/// <summary>The line of someone who is heard but not seen, which is always typed out.</summary>
public sealed class DialogueCostar : DialogueBox
{
    public Text Content = null!;
    public NameTag NameTag = null!;

    public void SetName(string str) => NameTag.Show(str);

    protected override Tween SetContent(StoryTableItem item)
    {
        SetName(item.NpcName);
        return Typed(Content, item.SpeakContent);
    }
}
