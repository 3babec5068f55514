/*
 * Gives the profile page's name to the profile feature's own code.
 */
namespace Footlights.Game.Shell.Profile;

public static class PlayerProfileCommonConstants
{
    public const string VIEW = PageNames.PlayerProfile;
}
