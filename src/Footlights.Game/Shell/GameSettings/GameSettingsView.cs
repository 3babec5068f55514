namespace Footlights.Game.Shell.GameSettings;

public sealed class GameSettingsView : ViewBase
{
    public Action? ActionClose;
    public Action? ActionPolicy;
    public Action? ActionUA;
    public Action<bool>? ActionSound;

    /// <summary>Shown while sound is off; a tap switches it on.</summary>
    public Button BtnSoundOff = null!;

    /// <summary>Shown while sound is on; a tap switches it off.</summary>
    public Button BtnSoundOn = null!;

    public Button BtnDebug = null!;
    public Button BtnDebugUnlockChapter = null!;
    public Button BtnDebugAdProduct = null!;
    public Text LabelVersion = null!;

    public void Close() => ActionClose?.Invoke();

    public void Policy() => ActionPolicy?.Invoke();

    public void UA() => ActionUA?.Invoke();

    public void ToggleSound(bool isOn) => ActionSound?.Invoke(isOn);
}
