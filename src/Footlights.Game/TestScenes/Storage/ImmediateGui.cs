using Footlights.Game.TestScenes.Kit;

namespace Footlights.Game.TestScenes.Storage;

/// <summary>Controls that are declared anew in every pass, and known by their place in the order of calls.</summary>
/// <param name="sheet">Stacks the words.</param>
/// <param name="buttons">Lays out the buttons.</param>
public sealed class ImmediateGui(SceneObject sheet, SceneObject buttons)
{
    private readonly List<Component> _controls = [];
    private Button? _tapped;
    private int _declared;

    /// <summary>Shows what <paramref name="declare"/> asks for, and nothing else, until the next pass.</summary>
    public void Pass(Action declare)
    {
        _declared = 0;
        declare();
        _tapped = null;
        foreach (var (index, control) in _controls.Index())
        {
            control.SetActive(index < _declared);
        }
    }

    public void Label(string words) =>
        Next(() => sheet.Label("", TextStyles.SmallStrong).Aligned(Anchor.Left)).Content = words;

    public void TextArea(string words) => Next(NewTextArea).Content = words;

    /// <summary>Tells whether the button was tapped since the last pass.</summary>
    public bool Button(string caption)
    {
        var button = Next(NewButton);
        button.Caption().Content = caption;
        return button == _tapped;
    }

    private T Next<T>(Func<T> create) where T : Component
    {
        if (_declared == _controls.Count)
        {
            _controls.Add(create());
        }

        return (T)_controls[_declared++];
    }

    private Text NewTextArea()
    {
        var well = sheet.Panel(Boxes.Well).Sized(0, 352);
        return well.Column(nameof(TextArea), spacing: 0).Stretch(18, 12, 18, 12).Content
            .Label("", TextStyles.Caption).Aligned(Anchor.TopLeft);
    }

    private Button NewButton()
    {
        var button = buttons.SmallButton(nameof(Button), "");
        button.Clicked += () => _tapped = button;
        return button;
    }
}
