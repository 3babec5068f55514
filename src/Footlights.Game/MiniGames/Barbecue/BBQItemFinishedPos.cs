namespace Footlights.Game.MiniGames.Barbecue;

/// <summary>A place that is kept for one kind of skewer. The barbecue's own dishes take any.</summary>
public sealed class BBQItemFinishedPos : Component
{
    public new string Name { get; set; } = "";

    public bool TrySetChild(Transform item, string itemName)
    {
        if (itemName != Name || !Object.Name.Equals(item.Object.Name, StringComparison.OrdinalIgnoreCase))
        {
            return false;
        }

        item.Object.SetParent(Object);
        item.AnchoredPosition = Vector2.Zero;
        return true;
    }
}
