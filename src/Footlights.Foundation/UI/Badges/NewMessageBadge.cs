namespace Footlights.Foundation.UI.Badges;

/// <summary>The red dot of one item: a leaf of the badge tree.</summary>
public sealed class NewMessageBadge() : NotificationBadgeBase
{
    public NewMessageBadge(string ID, bool @checked) : this()
    {
        this.ID = ID;
        Checked = @checked;
        Number = 1;
    }

    public override void Add(NotificationBadgeBase obj) { }

    public override void Remove(NotificationBadgeBase obj) { }

    public override NotificationBadgeBase? Child(string ID) => this.ID == ID ? this : null;

    public override int GetNumbers() => Checked ? 0 : Number;
}
