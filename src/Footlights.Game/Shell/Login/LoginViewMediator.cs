/*
 * Leaves the title page on the first tap, whether on the button or on the backdrop behind it: both
 * routes end in StartUp, which sends the notification for home. StartLoginCommand looks this
 * mediator up once the page is open, to show the channel.
 */
namespace Footlights.Game.Shell.Login;

/// <summary>The title page, which waits for one tap.</summary>
public sealed class LoginViewMediator : Mediator
{
    private const string NAME = "LoginViewMediator";

    private readonly LoginView View;
    private bool loaded;

    public LoginViewMediator(string name, SceneObject page) : base(name, page)
    {
        View = page.Get<LoginView>();
        LogJar.Debug(NAME, "panel mediator");
        View.btnPressAnyKey.Clicked += StartUp;
        View.TriggerPressAnyKey.On(PointerEvents.Click, TirggerPressAnyKey);
    }

    public void SetChannel(string channel) => View.LabelOriginalChannel.Content = channel;

    public override void OnRemove() => View.TriggerPressAnyKey.Clear();

    private void TirggerPressAnyKey(PointerEvent tap) => StartUp();

    private void StartUp()
    {
        // Set before sending and not reset here, so further taps while home is loading send
        // nothing: the flag means asked for, not arrived.
        if (!loaded)
        {
            loaded = true;
            SendNotification(NotificationNames.MainPageStartUp);
        }
    }
}
