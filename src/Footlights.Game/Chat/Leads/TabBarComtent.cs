namespace Footlights.Game.Chat.Leads;

/// <summary>The marks on a lead's tab: an icon while he has topics, or a spot that counts what he has sent.</summary>
public class TabBarComtent : Component
{
    public Image Icon = null!;
    public Image Spot = null!;
    public Text SpotText = null!;

    public void SetActiveNotify(bool icon, bool spot, string eventCount)
    {
        Icon.SetActive(icon);
        Spot.SetActive(spot);
        SpotText.Content = eventCount;
    }
}
