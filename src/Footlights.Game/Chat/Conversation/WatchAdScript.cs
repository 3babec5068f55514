using Footlights.Game.Chat.History;

namespace Footlights.Game.Chat.Conversation;

/// <summary>Puts the current lead's portrait on the offer of a video.</summary>
public sealed class WatchAdScript : Component
{
    public Image Portrait = null!;

    protected override void OnEnable()
    {
        var lead = GameFacade.Instance.RetrieveProxy<ChatHistoryProxy>(ChatHistoryProxy.NAME).MaleLead;
        Portrait.Sprite = Sprite.Named(LeadProfile.Of(lead).Portrait);
    }
}
