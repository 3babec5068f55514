namespace Footlights.Foundation.UI.Toasts;

/// <summary>The component at the root of a toast's template, which wires whichever parts it has.</summary>
public sealed class Toast : Component
{
    private bool _isTapped;

    public Text? Label { get; init; }

    /// <summary>Hidden when the request brings no icon.</summary>
    public Image? Icon { get; init; }

    /// <summary>A tap on it dismisses the toast. Without one, touches pass through the toast.</summary>
    public Button? Button { get; init; }

    /// <summary>Fades in, stays for its lifetime or until it is tapped, and fades out.</summary>
    internal async Task Play(ToastRequest request, float lifetime, float fadeTime)
    {
        var group = Object.GetOrAddComponent<CanvasGroup>();
        (group.Alpha, group.BlocksRaycasts) = (0, Button is not null);
        Label?.Content = request.Message ?? "";
        Icon?.Sprite = request.Icon;
        Icon?.SetActive(request.Icon is not null);
        Button?.Clicked += () =>
        {
            (_isTapped, group.BlocksRaycasts) = (true, false);
            request.OnClicked?.SafeNotify();
        };
        request.OnShow?.SafeNotify();

        // While it is still clear, its pictures and texts are made on other threads rather than in the frame that first
        // shows it; and from the next frame, since building it was this one's share.
        await Wait.NextFrame(this);
        await Object.PrepareDrawing().WhileAlive(this);
        await group.FadeTo(1, fadeTime);
        var end = Time.GameTime + lifetime;
        await Wait.Until(() => _isTapped || Time.GameTime >= end, this);
        group.BlocksRaycasts = false;
        await group.FadeTo(0, fadeTime);
    }
}
