using Footlights.Game.Online.Account;

namespace Footlights.Game.Shell.Toasts;

/// <summary>Makes the toast manager, which stays for the whole run.</summary>
public sealed class InitToastManagerCommand : SimpleCommand
{
    public override void Execute(Notification notification)
    {
        App.Assets.Load<Template>(ToastTemplates.Address).Instantiate();
        SaveFailureNotice.Watch();
        LostAccount.Tell();
    }
}
