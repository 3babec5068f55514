using Footlights.Game.Shell.Announcement;

namespace Footlights.Game.Online.Group;

/// <summary>Takes the player to the players' group, or says why it cannot.</summary>
public sealed class JoinQQGroupCommand : SimpleCommand
{
    public static string GeneratedKey() => App.Settings.Secret("groupKey", 32);

    public override void Execute(Notification notification)
    {
        if (!JoinQQGroup.Show(GameAnnouncementCommonConstants.OfficialQQ, GeneratedKey()))
        {
            GameToastManager.Instance.ShowInfoUnique("未安装手Q或安装的版本不支持");
        }
    }
}
