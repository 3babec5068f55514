namespace Footlights.Engine.Input;

public enum Key
{
    A,
    Backspace,
    Enter,
    Escape,
}

/// <summary>What was typed and pressed since the last frame. The host fills it in.</summary>
public sealed class Keyboard
{
    private readonly HashSet<Key> _pressed = [];

    internal Keyboard() { }

    public string Typed { get; private set; } = "";

    /// <summary>True while a text field has the focus; only then does the host start the system's text input.</summary>
    public bool WantsText => Focus is not null;

    internal InputField? Focus { get; set; }

    public bool WentDown(Key key) => _pressed.Contains(key);

    public void Type(string text) => Typed += text;

    public void Press(Key key) => _pressed.Add(key);

    internal void EndFrame()
    {
        Typed = "";
        _pressed.Clear();
    }
}
