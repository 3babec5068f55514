namespace Footlights.Game.Theme;

/// <summary>The game's buttons. The name is the object's, by which a script can tap one that has no words.</summary>
public static class Buttons
{
    /// <summary>The rose pill, for the one main action of a page.</summary>
    public static Button PrimaryButton(this IPlaced parent, string name, string caption) =>
        parent.Pill(name, caption, Boxes.RosePill, Color.White);

    public static Button SecondaryButton(this IPlaced parent, string name, string caption) =>
        parent.Pill(name, caption, Boxes.PaperPill, Palette.Ink);

    /// <summary>One of the answers that the player picks from, between two sparkles; its words come later.</summary>
    public static Button ChoiceButton(this IPlaced parent, string name, float width, float height = 84)
    {
        var button = parent.BoxButton(name, Boxes.Choice).Sized(width, height);
        button.Icon("fx_sparkle", 30, Palette.Rose).At(Anchor.Left, 20);
        button.Icon("fx_sparkle", 30, Palette.Rose).At(Anchor.Right, 20);
        button.Label("", TextStyles.Strong).OneLine().Stretch(52, 0, 52, 0);
        return button;
    }

    /// <summary>A round glass button, for use over pictures.</summary>
    public static Button IconButton(this IPlaced parent, string name, string icon)
    {
        var button = parent.BoxButton(name, Boxes.Glass).Sized(Metrics.Touch);
        button.Icon(icon, 46);
        return button;
    }

    /// <summary>The cross on the top right corner of a card.</summary>
    public static Button CloseButton(this IPlaced card, string name = "BtnClose")
    {
        var button = card.BoxButton(name, Boxes.PaperPill).At(Anchor.TopRight, -14, -22).Sized(Metrics.Touch);
        button.Icon("icon_close", 40, Palette.Berry);
        return button;
    }

    /// <summary>A camera's round release, which makes its sound.</summary>
    public static Button ShutterButton(this IPlaced parent, string name)
    {
        var button = parent.BoxButton(name, new Box(Color.Clear, Boxes.Round) { Border = new Stroke(Palette.Gold, 4) })
            .Sized(132);
        button.Panel(Boxes.RosePill with { Shadow = null }).Stretch(11).Icon("icon_camera", 58);
        button.Clicked += () => GameFacade.Instance.PlayAudio("Sfx_Shutter");
        return button;
    }

    /// <summary>A button of any shape, to be filled by its maker.</summary>
    public static Button BoxButton(this IPlaced parent, string name, Box box) =>
        parent.Panel(box).Named(name).Tappable();

    /// <summary>Makes a button of anything.</summary>
    public static Button Tappable(this IPlaced subject) => subject.Transform.Object.Add<Button>();

    /// <summary>An unseen button over the whole parent, for "tap anywhere".</summary>
    public static Button TapArea(this IPlaced parent, string name) =>
        parent.Group(name).Stretch().Add(new Button { ShowsState = false });

    /// <summary>The words on a button or a tag.</summary>
    public static Text Caption(this IPlaced holder) => holder.Transform.Object.Get<Text>(nameof(Text));

    private static Button Pill(this IPlaced parent, string name, string caption, Box box, Color ink)
    {
        var button = parent.BoxButton(name, box).Sized(300, 88);
        button.Label(caption, TextStyles.Action, ink).OneLine().Stretch(24, 0, 24, 0);
        return button;
    }
}
