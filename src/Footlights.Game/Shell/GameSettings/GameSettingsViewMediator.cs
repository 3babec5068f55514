/*
 * Connects the settings page to the sound settings, the policy pages and TestMenu, which decides
 * for itself whether a debug tap counts. A tap on the sound switch goes through SwitchSound, which
 * changes the setting, then the music, then the two buttons.
 */
using Footlights.Foundation.NativeBridge;
using Footlights.Game.AdsAnalytics.Analytics;

namespace Footlights.Game.Shell.GameSettings;

/// <summary>The settings page: the sound switch, the policies and the version.</summary>
public sealed class GameSettingsViewMediator : Mediator
{
    private readonly GameSettingsView View;

    public GameSettingsViewMediator(string name, SceneObject page) : base(name, page)
    {
        View = page.Get<GameSettingsView>();
        LogJar.Debug("Mediator", "panel mediator");

        var channel = ZELPlaySDKUtils.Instance.GetChannel();
        // Version 1.2 shows as V1.2 on the default channel, and as V1.2.abc on a channel named
        // abc.
        View.LabelVersion.Content = channel == "default" ? $"V{App.Version}" : $"V{App.Version}.{channel}";
        ShowSoundSwitch();

        View.BtnDebug.Clicked += () => TestMenu.QAHappyButton(TestMenu.QA_AddDiamond);
        View.BtnDebugUnlockChapter.Clicked += () => TestMenu.QAHappyButton(TestMenu.QA_UnlockChapter);
        View.BtnDebugAdProduct.Clicked += () => TestMenu.QAHappyButton(TestMenu.QAHappyAdProduct);

        View.ActionClose = Close;
        View.ActionPolicy = GameFacade.OpenUserPolicy;
        View.ActionUA = GameFacade.OpenUserAgreement;
        View.BtnSoundOff.Clicked += () => SwitchSound(GameGlobalSettings.OpenSound);
        View.BtnSoundOn.Clicked += () => SwitchSound(GameGlobalSettings.CloseSound);
    }

    private void SwitchSound(Action change)
    {
        // Comes first because the two calls below depend on the new state; the login music would
        // not start while the switch was still off.
        change();
        GameFacade.Instance.MuteMusic(!GameGlobalSettings.SoundOn());
        ShowSoundSwitch();
    }

    private void ShowSoundSwitch()
    {
        View.BtnSoundOff.SetActive(!GameGlobalSettings.SoundOn());
        View.BtnSoundOn.SetActive(GameGlobalSettings.SoundOn());
    }

    private void Close()
    {
        // GameGlobalSettings.Save only sets the value, so the preferences are saved here, when the
        // page closes.
        App.Preferences.Save();
        View.Close(destroyed: false);
    }
}
