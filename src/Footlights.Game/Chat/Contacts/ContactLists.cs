namespace Footlights.Game.Chat.Contacts;

public sealed class ContactLists : RecyclingList<ConcactItemScript>
{
    /// <summary>Raised with the key of the lead whose row was tapped.</summary>
    public event Action<string>? Chosen;

    public void RefeshPage(List<ContactItem> contacts)
    {
        BindRow = (row, index) =>
        {
            row.InitItemStyle(contacts[index]);
            row.Button.RemoveAllListeners();
            row.Button.Clicked += () => Chosen?.Invoke(contacts[index].Name);
        };
        Reset(contacts.Count);
    }
}
