using Footlights.Game.Story.Script;
using Footlights.Game.Story.Staging;

namespace Footlights.Game.Story.Dialogue;

/// <summary>A box of words. It starts nothing itself: it moves when the batch reaches its tween.</summary>
public abstract class DialogueBox : Component
{
    protected CanvasGroup CanvasGroup => Object.Get<CanvasGroup>();

    private string TAG => GetType().Name;

    public Tween MakeAnim(StoryTableItem item, Vector2 newPos) =>
        (StoryActionTypeDef)Guard.NotNull(item).ActionType switch
        {
            StoryActionTypeDef.Show => ShowAnim(item, newPos),
            StoryActionTypeDef.Hide => HideAnim(item),
            _ => ActionAnim(item),
        };

    /// <summary>Readies the box for a row, and returns what follows its entrance.</summary>
    protected abstract Tween SetContent(StoryTableItem item);

    protected virtual Tween ActionAnim(StoryTableItem item)
    {
        LogJar.Error(TAG, "ActionAnim(), not implemented exception");
        return new Sequence(this);
    }

    protected static Tween Typed(Text text, string? str)
    {
        (text.Content, text.Alpha) = ("", 1);
        return StoryAnimUtil.Typewriter(text, str ?? "");
    }

    /// <summary>Words that fit on one line appear at once, centred; longer ones are typed from the left.</summary>
    protected Tween Fitted(Text text, string? str)
    {
        if (str.IsNullOrEmpty())
        {
            LogJar.Error(TAG, "SetContent(), 没有填写文字");
            return Typed(text, "");
        }

        var lineCount = StoryUtil.LineCount(text, str);
        StoryUtil.SetMiddleCenterOrUpperLeft(text, lineCount, str);
        if (lineCount != 1)
        {
            return Typed(text, str);
        }

        text.Content = str;
        return StoryAnimUtil.FadeIn(text, animTime: 0);
    }

    private Sequence ShowAnim(StoryTableItem item, Vector2 newPos)
    {
        SetActive(false);
        (CanvasGroup.Alpha, Transform.AnchoredPosition) = (1, newPos);

        // The content comes first, since it may change the size from which a slide is measured.
        var content = SetContent(item);
        var entrance = item.IsAnimType(StoryAnimTypeDef.FadeIn)
            ? StoryAnimUtil.FadeIn(CanvasGroup, item.AnimTime)
            : StoryAnimUtil.MoveIn(Transform, newPos, item.IsLeftToRight(), item.AnimTime);
        return new Sequence(this).AppendCallback(() => SetActive(true)).Append(entrance).Append(content);
    }

    private Tween HideAnim(StoryTableItem item) => item.IsAnimType(StoryAnimTypeDef.FadeOut)
        ? StoryAnimUtil.FadeOut(CanvasGroup, item.AnimTime)
        : StoryAnimUtil.MoveOut(Transform, item.IsLeftToRight(), item.AnimTime);
}
