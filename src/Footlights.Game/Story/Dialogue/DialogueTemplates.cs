/*
 * Builds the object trees of the dialogue boxes in code. Each public method has Frame size the
 * root and add the CanvasGroup and the box component, then adds background, texts or buttons below
 * the root and assigns them to the component's fields, which SetContent later fills from a row.
 */
namespace Footlights.Game.Story.Dialogue;

/// <summary>The five boxes. Speech is on paper, narration on night, and thought on a rose cloud.</summary>
internal static class DialogueTemplates
{
    private const float BoxHeight = 200;
    /// <summary>
    /// DialogueNormal looks for shapes whose ContentIndex is 2 and uses that as an index into these
    /// slots, so it needs at least three.
    /// </summary>
    private const int TextSlots = 3;
    /// <summary>
    /// DialogueSelect hides the buttons beyond a row's options; an option past this number would
    /// get no button.
    /// </summary>
    private const int MostOptions = 3;

    /// <summary>Twenty characters.</summary>
    private const float LineWidth = 600;

    // A bubble is mirrored to move its tail, so its shadow must not drop.
    private static readonly Box Paper = Boxes.Card with { Shadow = Boxes.SoftShadow with { Drop = 0 } };

    private static readonly Box Dusk = Boxes.Card with
    {
        Fill = Palette.Night.WithAlpha(0.88f),
        FillEnd = Palette.Ink.WithAlpha(0.94f),
        InnerLine = new Stroke(Palette.Gold.WithAlpha(0.7f), 1.5f, Inset: 9),
    };

    private static readonly Box Cloud = new(Color.Hex(0xffe9f0), 72)
    {
        FillEnd = Color.Hex(0xe9defa),
        Border = new Stroke(Color.White, 4),
        Shadow = new Shadow(Palette.Rose.WithAlpha(0.55f), Blur: 22, Drop: 0),
    };

    public static void Bubble(SceneObject root)
    {
        var bubble = Frame<DialogueNormal>(root);
        bubble.BackgroundSizeNode = root.Group("Background").Transform;
        bubble.BackgroundImage = bubble.BackgroundSizeNode.Panel(Paper).Stretch();
        // A child of the background picture, so the negative scale that mirrors the picture moves
        // the tail with it.
        bubble.BackgroundImage.Picture("story_tail").At(Anchor.TopLeft, 276, -34);
        // The words hang on the root and not on the background, so mirroring the tail does not
        // reverse them.
        bubble.Content = [.. Enumerable.Range(0, TextSlots).Select(_ => Words(root, Color.Black))];
        bubble.NameTag = NameTag.Build(root);
    }

    public static void Narration(SceneObject root)
    {
        var narration = Frame<DialogueAside>(root);
        root.Panel(Dusk).Stretch();
        root.Picture("story_crest").At(Anchor.Top, y: -14);
        narration.Content = Words(root, Palette.Paper);
    }

    public static void Voice(SceneObject root)
    {
        var voice = Frame<DialogueCostar>(root);
        root.Panel(Boxes.Card).Stretch();
        voice.Content = Words(root, Color.Black);
        voice.NameTag = NameTag.Build(root);
    }

    public static void Thought(SceneObject root)
    {
        var thought = Frame<DialogueHeart>(root);
        root.Panel(Cloud).Stretch();
        root.Panel(Cloud with { Shadow = null }).CenteredAt(560, -14).Sized(44);
        root.Panel(Cloud with { Shadow = null }).CenteredAt(526, -52).Sized(24);
        thought.Content = Words(root, Color.Black);
        thought.NameTag = NameTag.Build(root);
    }

    public static void Choice(SceneObject root)
    {
        // Replaces the height of 200 that Frame has just set.
        var choice = Frame<DialogueSelect>(root).Sized(Metrics.ContentWidth, 280);
        root.Add(new VerticalLayout { Spacing = 14, Alignment = Anchor.Center });
        var options = Enumerable.Range(1, MostOptions).Select(number => root.ChoiceButton($"Option{number}", 620));
        // Turned into an array before the captions are read, because the query is lazy and a
        // second pass over it would create three more buttons.
        choice.SelectBtn = [.. options];
        choice.ContentText = [.. choice.SelectBtn.Select(button => button.Caption())];
    }

    private static T Frame<T>(SceneObject root) where T : DialogueBox, new()
    {
        // DialogueBox fetches the CanvasGroup from its own object, so both have to sit on the
        // root.
        root.Sized(Metrics.ContentWidth, BoxHeight).Add<CanvasGroup>();
        return root.Add<T>();
    }

    /// <summary>
    /// StoryUtil counts lines at this width, so changing it moves the point at which Fitted goes
    /// from instant to typed words. Fitted also replaces the height of 150 with the measured one.
    /// </summary>
    private static Text Words(SceneObject root, Color ink) =>
        root.Label("", TextStyles.Body with { Leading = 1.6f }, ink).Aligned(Anchor.Left).Sized(LineWidth, 150);
}
