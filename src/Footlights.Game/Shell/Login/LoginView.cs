/*
 * Holds the title page's parts, which LoginTemplate fills in and LoginViewMediator then wires to
 * taps.
 */
namespace Footlights.Game.Shell.Login;

public sealed class LoginView : ViewBase
{
    public const string NAME = PageNames.Login;

    public Button btnPressAnyKey = null!;
    public Text LabelOriginalChannel = null!;

    /// <summary>The rest of the screen.</summary>
    public PointerTrigger TriggerPressAnyKey = null!;
}
