namespace Footlights.Game.Chat.Topics;

public sealed partial class EventItemScript
{
    /// <summary>A topic, as the unlock dialog needs it. Without a product id it is paid for locally.</summary>
    public sealed record ChatEventItemData(int Id, int Type, float Price, string ProductId);
}
