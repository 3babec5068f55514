using Footlights.Game.Story.Script;
using Footlights.Game.Story.Staging;

namespace Footlights.Game.Story.Dialogue;

/// <summary>A speech bubble, shaped by the dialogue-type table.</summary>
public sealed class DialogueNormal : DialogueBox
{
    private const int ContentIndex = 2;

    public Text[] Content = [];
    public Transform BackgroundSizeNode = null!;

    /// <summary>Has the tail at its top left, and is mirrored for the other corners.</summary>
    public Image BackgroundImage = null!;

    public NameTag NameTag = null!;

    protected override Tween SetContent(StoryTableItem item)
    {
        LogJar.Debug(nameof(DialogueNormal), "SetContent(), str count:{0}", item.SpeakContent?.Length ?? 0);
        var shape = ShapeOf(item.ToBubbleDir());
        foreach (var (index, slot) in Content.Index())
        {
            slot.SetActive(index == shape.ContentIndex);
        }

        Transform.Size = BackgroundSizeNode.Size = shape.GetSize();
        BackgroundImage.Transform.Scale = shape.GetScale();
        NameTag.Show(item.NpcName, shape.ScaleX < 0 ? Anchor.Right : Anchor.Left);
        return Fitted(Content[shape.ContentIndex], item.SpeakContent);
    }

    protected override Tween ActionAnim(StoryTableItem item) =>
        item.IsAnimType(StoryAnimTypeDef.Shake) ? StoryAnimUtil.Shake(Transform, item.AnimTime) : base.ActionAnim(item);

    /// <summary>The table's shape; without one, as from a damaged table, the frame's own turned to the tail.</summary>
    private DialogueTypeItem ShapeOf(DialogueBubbleDirDef dir) =>
        TableManager.GetTable<DialogueTypeTable>()?.Rows?
            .FirstOrDefault(row => row.BubbleDir == (int)dir && row.ContentIndex == ContentIndex)
        ?? new DialogueTypeItem
        {
            BubbleDir = (int)dir,
            SizeX = (int)Transform.Size.X,
            SizeY = (int)Transform.Size.Y,
            ScaleX = dir is DialogueBubbleDirDef.RightTop or DialogueBubbleDirDef.RightBottom ? -1 : 1,
            ScaleY = dir is DialogueBubbleDirDef.RightBottom or DialogueBubbleDirDef.LeftBottom ? -1 : 1,
            ContentIndex = ContentIndex,
        };
}
