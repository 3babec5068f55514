namespace Footlights.Foundation.UI.Widgets;

/// <summary>Lets a template's animation clips raise named events that the page's code subscribes to.</summary>
public sealed class AnimationEventSender : Component
{
    public event Action<string>? AniEvent;

    public void SendEvent(string eventName) => AniEvent?.Invoke(eventName);
}
