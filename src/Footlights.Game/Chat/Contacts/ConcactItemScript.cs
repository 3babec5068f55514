/*
 * Fills a contact row from a ContactItem, taking the portrait and texts from the lead's profile
 * and the badge and count colour from whether any chats wait.
 */
namespace Footlights.Game.Chat.Contacts;

/// <summary>A lead's row in the contacts.</summary>
public sealed class ConcactItemScript : Component
{
    public Button Button = null!;
    public Image malelead = null!;
    public Image tips = null!;
    public Text name = null!;
    public Text trade = null!;
    public Text status = null!;
    public Text eventCount = null!;

    public void InitItemStyle(ContactItem contact)
    {
        var lead = LeadProfile.Of(contact.Name);
        var hasNews = contact.EventCount > 0;
        // The inherited Name takes the lead's key, while the lower-case name is the label that
        // shows his display name.
        Name = lead.Key;
        malelead.Sprite = Sprite.Named(lead.Head);
        (name.Content, trade.Content, status.Content) = (lead.Name, lead.Trade, lead.Status);
        eventCount.Content = $"{contact.EventCount}个对话";
        eventCount.Color = hasNews ? Palette.Berry : Palette.Muted;
        tips.SetActive(hasNews);
    }
}
