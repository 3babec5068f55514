using Footlights.Foundation.UI.Badges;
using Footlights.Game.Player.Catalogues;
using Footlights.Game.Shell.MainPage;
using static Footlights.Game.Player.Catalogues.FurnitureDataItem;

namespace Footlights.Game.Player;

// The red dots of catalogue items that the player has not looked at yet: furniture in a group for each type, clothing
// all in one group.
public sealed partial class PlayerDataProxy
{
    private const string ROOT_BEDROOM = nameof(ROOT_BEDROOM);
    private const string SUB_FURNITURE = nameof(SUB_FURNITURE);
    private const string SUB_PLAYER_DRESSUP = nameof(SUB_PLAYER_DRESSUP);

    public NotificationBadgeBase FurnitureGroupImcomingMsg => GroupUnder(BadgeRoot, SUB_FURNITURE);
    public NotificationBadgeBase DressUpGroupIncommingMsg => GroupUnder(BadgeRoot, SUB_PLAYER_DRESSUP);

    public int BadgeNumbers => BadgeRoot.GetNumbers();
    public int FurnituresBadgeNumbers => FurnitureGroupImcomingMsg.GetNumbers();
    public int DressUpBadgeNumbers => DressUpGroupIncommingMsg.GetNumbers();

    private GroupMessageBadge BadgeRoot => PlayerBedroomData.BedRoomMessageBadge ??= new(ROOT_BEDROOM);

    public NotificationBadgeBase? GroupMessageFurnitureType(FURNITURE_TYPE type) =>
        FurnitureGroupImcomingMsg.Child(type.ToString());

    /// <summary>Marks a piece of furniture as seen.</summary>
    /// <param name="id">The item's local id.</param>
    /// <param name="save">Whether to write the file, rather than only store the record.</param>
    /// <param name="create">Whether an item without a badge gets a seen one.</param>
    public void ClearFurnitureGroupMessage(string id, bool save = true, bool create = false) =>
        MarkSeen(FurnitureGroupImcomingMsg, id, save, create);

    /// <summary>Marks a garment as seen.</summary>
    /// <inheritdoc cref="ClearFurnitureGroupMessage"/>
    public void ClearDressUpGroupMessage(string id, bool save = true, bool create = false) =>
        MarkSeen(DressUpGroupIncommingMsg, id, save, create);

    /// <summary>Gives each catalogue item that has no badge an unseen one, and tells the main page the count.</summary>
    public void CheckBedroomNotificationBadges()
    {
        InitBedroomNotificationBadge();
        foreach (var type in FurnitureTypes)
        {
            foreach (var row in FurnitureDataItemTable(type)?.Rows ?? [])
            {
                AddMissingBadge(GroupUnder(FurnitureGroupImcomingMsg, type.ToString()), row.ID, seen: false);
            }
        }

        foreach (var type in ClothingTypes)
        {
            foreach (var row in GetClothingDataTable(type)?.Rows ?? [])
            {
                AddMissingBadge(DressUpGroupIncommingMsg, row.ID, seen: false);
            }
        }

        var unseen = BadgeNumbers;
        Save(true);
        SendNotification(MainPageNotificationConstants.UPDATE_MAINPAGE_NOTIFI_BADGE, unseen);
        LogJar.Debug(NAME, "Notification Badges Finished! New Msg={0}", unseen);
    }

    /// <summary>What the player starts with is never new.</summary>
    private void InitBedroomNotificationBadge()
    {
        foreach (var type in FurnitureTypes)
        {
            var group = GroupUnder(FurnitureGroupImcomingMsg, type.ToString());
            AddMissingBadge(group, DefaultFurntiureId[(int)type], seen: true);
        }

        foreach (var id in DefaultPlayerClothingId)
        {
            AddMissingBadge(DressUpGroupIncommingMsg, id, seen: true);
        }
    }

    private void MarkSeen(NotificationBadgeBase group, string id, bool save, bool create)
    {
        if (group.Child(id) is { } badge)
        {
            badge.Checked = true;
            Save(save);
        }
        else if (create)
        {
            AddMissingBadge(group, id, seen: true);
        }
    }

    private static void AddMissingBadge(NotificationBadgeBase group, string id, bool seen)
    {
        if (id != PlayerClothingDataItem.NoneId && !group.Exist(id))
        {
            group.Add(new NewMessageBadge(id, seen));
        }
    }

    /// <summary>The group of that id, which is made if the tree lacks it.</summary>
    private static NotificationBadgeBase GroupUnder(NotificationBadgeBase parent, string id)
    {
        if (parent.Child(id) is not { } group)
        {
            parent.Add(group = new GroupMessageBadge(id));
        }

        return group;
    }
}
