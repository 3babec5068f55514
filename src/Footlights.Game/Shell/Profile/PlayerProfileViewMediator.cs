/*
 * Closes the profile page when its back button is clicked, then logs the memory in use, to set
 * beside the reading that TopBarPanelMediator logs on opening it.
 */
using Footlights.Game.Shell.TopBars;

namespace Footlights.Game.Shell.Profile;

/// <summary>The heroine's card, behind her head icon.</summary>
public sealed class PlayerProfileViewMediator : Mediator
{
    private readonly PlayerProfileView View;

    public PlayerProfileViewMediator(string name, SceneObject page) : base(name, page)
    {
        View = page.Get<PlayerProfileView>();
        View.BtnBack.Clicked += Back;
    }

    private void Back()
    {
        View.Close(destroyed: true);
        TopBarPanelMediator.LogMemoryUsage();
    }
}
