/*
 * Builds captioned controls for the test scenes out of the game's basic panels and labels. Form
 * makes a card sized for a number of rows, and Field and Fader each add one row to it through the
 * shared Row helper. Operation makes a small button and wires it to a method.
 */
namespace Footlights.Game.TestScenes.Kit;

/// <summary>The controls that only the test scenes have, in the game's look.</summary>
internal static class Controls
{
    /// <summary>
    /// The height of one row with the gap below it.
    /// </summary>
    private const float RowHeight = Metrics.Touch + Metrics.Gap;
    private const float CardPadding = 32;
    private const float CaptionWidth = 150;

    /// <summary>A button that is named after the operation which it calls.</summary>
    public static Button Operation(this IPlaced parent, string caption, Action operation)
    {
        // The object's name is the method's own, so pass a named method here; a lambda has no
        // readable name.
        var button = parent.SmallButton(operation.Method.Name, caption);
        button.Clicked += operation;
        return button;
    }

    public static Button SmallButton(this IPlaced parent, string name, string caption)
    {
        var button = parent.SecondaryButton(name, caption);
        button.Caption().Style = TextStyles.SmallStrong;
        return button;
    }

    /// <summary>A card for so many captioned fields or sliders.</summary>
    public static Image Form(this Workbench bench, int rows)
    {
        // The last row has no gap below it, so one is taken off. Three rows come to three touch
        // heights, two gaps and 64 of padding.
        var card = bench.Card(rows * RowHeight - Metrics.Gap + 2 * CardPadding);
        card.Object.Add(
            new VerticalLayout { Spacing = Metrics.Gap, Padding = new Insets(CardPadding), FillsWidth = true });
        return card;
    }

    public static InputField Field(this IPlaced form, string name, string caption, string value)
    {
        // The well starts at 150, exactly where the caption from Row ends: 12 of inset and 138 of
        // width.
        var well = form.Row(caption).Panel(Boxes.Well).Named(name).Stretch(CaptionWidth, 0, 0, 0);
        var label = well.Label(value, TextStyles.Small).Aligned(Anchor.Left).OneLine().Stretch(22, 0, 22, 0);
        // Starts hidden; the InputField below receives its transform.
        var caret = label.Panel(new Box(Palette.Berry)).At(Anchor.Left).Sized(3, 34).Breathes(0, seconds: 1).Hidden();
        return well.Object.Add(new InputField { Label = label, Caret = caret.Transform, ShowsState = false });
    }

    public static Slider Fader(this IPlaced form, string name, string caption, float value)
    {
        // Starts 22 further right than a field's well, which is half the handle's size of 44.
        var area = form.Row(caption).Group(name).Stretch(CaptionWidth + 22, 0, 30, 0);
        area.CatchPointer();
        var track = area.Panel(new Box(Palette.Night.WithAlpha(0.16f), Boxes.Round)).Band(Anchor.Center, 0, 16);
        var fill = track.Panel(Boxes.RosePill with { Border = null, Shadow = null }).Stretch();
        var handle = area.Panel(Boxes.PaperPill).Sized(44);
        return area.Add(
            new Slider { Fill = fill.Transform, Handle = handle.Transform, Interactable = true, Value = value });
    }

    private static SceneObject Row(this IPlaced form, string caption)
    {
        // The width is left at 0 because the layout that Form adds fills the width.
        var row = form.Group(nameof(Row)).Sized(0, Metrics.Touch);
        row.Label(caption, TextStyles.SmallStrong).Aligned(Anchor.Left)
            .At(Anchor.Left, 12).Sized(CaptionWidth - 12, 40);
        return row;
    }
}
