namespace Footlights.Engine.Widgets;

public class Button : Control
{
    /// <summary>Raised when a press ends on the button, unless it turned into a drag on the way.</summary>
    public event Action? Clicked;

    public void RemoveAllListeners() => Clicked = null;

    public override void Press()
    {
        if (IsUsable)
        {
            Clicked?.Invoke();
        }
    }
}
