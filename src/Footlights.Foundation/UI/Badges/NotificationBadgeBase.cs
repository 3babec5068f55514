using System.Text.Json.Serialization;

namespace Footlights.Foundation.UI.Badges;

/// <summary>A node in a tree of red dots, which counts the things that the player has not looked at yet.</summary>
[JsonDerivedType(typeof(GroupMessageBadge), "Group")]
[JsonDerivedType(typeof(NewMessageBadge), "New")]
public abstract class NotificationBadgeBase
{
    /// <summary>What a leaf counts for while it is unseen.</summary>
    public int Number;

    public string? ID;

    /// <summary>True once the player has seen a leaf's item.</summary>
    public bool Checked;

    public abstract void Add(NotificationBadgeBase obj);

    public abstract void Remove(NotificationBadgeBase obj);

    /// <summary>The first badge with this id, searching depth first from this one.</summary>
    public abstract NotificationBadgeBase? Child(string ID);

    public bool Exist(string ID) => Child(ID) is not null;

    public abstract int GetNumbers();
}
