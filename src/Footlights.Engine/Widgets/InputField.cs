using System.Globalization;

namespace Footlights.Engine.Widgets;

/// <summary>One line to type in. A tap gives it the focus; Enter, Escape or a press elsewhere ends that.</summary>
public sealed class InputField : Control
{
    /// <summary>Holds what was typed. It is aligned left and does not wrap.</summary>
    public required Text Label { get; init; }

    /// <summary>A child of the label, pinned to its left edge, which follows the words while there is focus.</summary>
    public required Transform Caret { get; init; }

    public string Value { get => Label.Content; set => Label.Content = value; }

    private bool HasFocus => App.Keyboard.Focus == this;

    public override void Press()
    {
        if (IsUsable)
        {
            App.Keyboard.Focus = this;
        }
    }

    protected internal override void Update()
    {
        if (HasFocus)
        {
            Edit(App.Keyboard);
        }

        Caret.Object.SetActive(HasFocus);
        Caret.X = Math.Min(Label.PreferredWidth, Label.Transform.Width);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        DropFocus();
    }

    private void Edit(Keyboard keyboard)
    {
        Value += keyboard.Typed;
        if (keyboard.WentDown(Key.Backspace) && StringInfo.ParseCombiningCharacters(Value) is [.., var last])
        {
            Value = Value[..last];
        }

        var pressedElsewhere = App.Pointer.WentDown && !Transform.WorldRect.Contains(App.Pointer.Position);
        if (pressedElsewhere || keyboard.WentDown(Key.Enter) || keyboard.WentDown(Key.Escape))
        {
            DropFocus();
        }
    }

    private void DropFocus()
    {
        if (HasFocus)
        {
            App.Keyboard.Focus = null;
        }
    }
}
