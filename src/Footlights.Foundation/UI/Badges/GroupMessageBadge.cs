/*
 * Forms the inner nodes of the badge tree: children are keyed by ID, and both the search and the
 * count recurse through them on each call, so no total is stored that could go stale.
 */
using System.Text.Json.Serialization;

namespace Footlights.Foundation.UI.Badges;

/// <summary>A badge that counts the unseen leaves at any depth below it.</summary>
public sealed class GroupMessageBadge() : NotificationBadgeBase
{
    /// <summary>
    /// The serializer passes over private fields unless they carry this attribute, and the subtree
    /// would then be missing from the JSON.
    /// </summary>
    [JsonInclude]
    private readonly OrderedDictionary<string, NotificationBadgeBase> ChildNotificationBadges = [];

    public GroupMessageBadge(string ID) : this()
    {
        this.ID = ID;
        Checked = true;
    }

    public override void Add(NotificationBadgeBase obj)
    {
        // The first child with an ID stays and a later one is dropped; a null ID throws.
        if (!ChildNotificationBadges.TryAdd(obj.ID!, obj))
        {
            LogJar.Debug("GroupMessageBadge", "GroupMessageBadge Add() obj key is exist!");
        }
    }

    public override void Remove(NotificationBadgeBase obj) => ChildNotificationBadges.Remove(obj.ID!);

    public override NotificationBadgeBase? Child(string ID) => this.ID == ID
        ? this
        : ChildNotificationBadges.Values.Select(child => child.Child(ID)).FirstOrDefault(found => found is not null);

    public override int GetNumbers() => ChildNotificationBadges.Values.Sum(child => child.GetNumbers());
}
