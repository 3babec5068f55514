namespace Footlights.Game.Story.Page;

/// <summary>The curtain that is drawn across the foot of the page at a section's end, and the button on it.</summary>
public sealed class NextSectionWidget : Component
{
    private const string TAG = "NextSectionWidget";
    private const float StepSeconds = 0.5f;

    public float SpriteWidthHeightRatio;
    public Transform BackgroundTransform = null!;
    public Button NextBtn = null!;

    private CanvasGroup Group = null!;

    public static float ImageWidthHeightRatio(Image image) => image.Sprite!.Size.X / image.Sprite.Size.Y;

    public void Init(Action clickNextSection)
    {
        Guard.NotNull(clickNextSection);
        Group = NextBtn.Object.Get<CanvasGroup>();
        NextBtn.Clicked += () =>
        {
            LogJar.Debug(TAG, "点击下一章节按钮");
            clickNextSection();
        };
    }

    /// <summary>Returns the entrance when it shows the widget, and null when it hides it.</summary>
    public Sequence? Show(bool isShow)
    {
        SetActive(isShow);
        if (!isShow)
        {
            return null;
        }

        var size = CalcSizeWithRatio(SpriteWidthHeightRatio, Transform.Parent!.Size);
        BackgroundTransform.Size = size;
        NextBtn.Transform.X = (int)(size.X / 2);
        LogJar.Debug(TAG, "Show(), 开始动画");
        return DoAnim(size);
    }

    /// <summary>As wide as the parent, in the picture's proportions.</summary>
    private static Vector2 CalcSizeWithRatio(float widthHeightRatio, Vector2 parentSize) =>
        parentSize with { Y = parentSize.X / widthHeightRatio };

    private Sequence DoAnim(Vector2 size)
    {
        Transform.Size = size with { X = 0 };
        (Group.Interactable, Group.Alpha) = (false, 0);
        return new Sequence(this)
            .Append(Transform.ResizeTo(size, StepSeconds).Eased(Ease.Linear))
            .Append(Group.FadeTo(1, StepSeconds).Eased(Ease.Linear))
            .OnComplete(AnimComplete);
    }

    private void AnimComplete()
    {
        LogJar.Debug(TAG, "AnimComplete() 动画完成");
        Group.Interactable = true;
    }
}
