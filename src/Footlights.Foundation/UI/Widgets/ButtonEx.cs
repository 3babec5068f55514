namespace Footlights.Foundation.UI.Widgets;

/// <summary>A button with listeners for the next click only.</summary>
public sealed class ButtonEx : Button
{
    /// <summary>Raised before <see cref="Button.Clicked"/>, and emptied by that.</summary>
    public Action? onClickOnce { get; set; }

    public override void Press()
    {
        if (IsUsable)
        {
            onClickOnce?.Invoke();
            onClickOnce = null;
            base.Press();
        }
    }
}
