/*
 * Exposes the profile page's back button, for PlayerProfileViewMediator to listen to.
 */
namespace Footlights.Game.Shell.Profile;

public sealed class PlayerProfileView : ViewBase
{
    public Button BtnBack = null!;
}
