/*
 * Builds the scene of one comic as a column of blocks: the title, a block for each caption with
 * its picture, and a closing rule. Block stacks them and lengthens the content as it goes. Motion
 * supplies the opening and ending clips, whose events reach VerticalComicScroll through an
 * AnimationEventSender. VerticalComicScroll in turn plays the ending clip when the reader nears
 * the bottom.
 */
using Footlights.Foundation.UI.Widgets;

namespace Footlights.Game.Story.Comics;

/// <summary>
/// A comic's template: its title, then each panel over its caption. The panels are the sprites comic_ID_1 and on.
/// </summary>
internal sealed record ComicStrip(string Section, string Title, string[] Captions)
{
    private const float TitleHeight = 260;
    private const float CaptionHeight = 210;
    private const float EndHeight = 230;
    private const float FadeSeconds = 0.6f;

    /// <summary>What a row of the chapter table names to open with this comic.</summary>
    public string Address => $"ui_comic_{Section}";

    /// <summary>
    /// The order matters: VerticalComicScroll sums the heights of the content's blocks and looks up
    /// the ScrollView when it wakes, so the blocks and the ScrollView are added before it.
    /// </summary>
    public void Build(SceneObject root)
    {
        var content = root.Stretch().Child("Content").Band(Anchor.Top, 0, 0);
        root.Add(new ScrollView { Content = content.Transform });

        var head = Block(content, TitleHeight);
        head.Label(Title, TextStyles.Display with { Tracking = 14 }, Palette.Candle).Band(Anchor.Top, 84, 80);
        head.Divider().At(Anchor.Top, y: 176);
        foreach (var (index, caption) in Captions.Index())
        {
            var picture = Sprite.Named($"comic_{Section}_{index + 1}");
            // The block is as tall as the picture plus the caption's space, so pictures of
            // different heights need no change here: one 900 high makes a block of 1110.
            var panel = Block(content, picture.Size.Y + CaptionHeight);
            panel.Picture(picture.Name).At(Anchor.Top);
            panel.Label(caption, TextStyles.Body with { Leading = 1.7f }, Palette.Paper)
                .Band(Anchor.Bottom, 64, 112, Metrics.Margin);
        }

        var rule = Block(content, EndHeight).Divider().At(Anchor.Top);
        var events = root.Add<AnimationEventSender>();
        root.Add(new VerticalComicScroll { Content = content.Transform, AnimationEvent = events });
        root.Add(Motion(root.Add<CanvasGroup>(), rule, events));
    }

    /// <summary>Lengthens the strip by an empty block.</summary>
    private static SceneObject Block(SceneObject content, float height)
    {
        // The content's height so far is the new block's top. The title starts at 0 and is 260
        // high, so the first panel starts at 260.
        var block = content.Child("Block").Band(Anchor.Top, content.Transform.Height, height);
        content.Transform.Height += height;
        return block;
    }

    /// <summary>
    /// The opening fades in the whole strip with the rule hidden; the ending holds the strip at
    /// full strength and fades in the rule. Each reports only once its fade is over.
    /// </summary>
    private static Animator Motion(CanvasGroup strip, Image rule, AnimationEventSender events) => new Animator()
        .With(new AnimationClip("StartAnim", FadeSeconds)
            .Track(alpha => (strip.Alpha, rule.Alpha) = (alpha, 0), (0, 0), (FadeSeconds, 1))
            .Event(FadeSeconds, () => events.SendEvent(VerticalComicScroll.OpeningOver)))
        .With(new AnimationClip(VerticalComicScroll.EndState, FadeSeconds)
            .Track(alpha => (strip.Alpha, rule.Alpha) = (1, alpha), (0, 0), (FadeSeconds, 1))
            .Event(FadeSeconds, () => events.SendEvent(VerticalComicScroll.EndingOver)));
}
