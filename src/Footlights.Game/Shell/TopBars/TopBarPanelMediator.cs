/*
 * Copies the player's coins, diamonds and energy from PlayerDataProxy to home's status panel, and
 * opens the profile from the head icon. The constructor fills the panel once; after that it
 * changes only when an Update method is called.
 */
using Footlights.Foundation.Services.Timers;
using Footlights.Game.Player;
using Footlights.Game.Player.Energy;
using Footlights.Game.Shell.Profile;

namespace Footlights.Game.Shell.TopBars;

/// <summary>Drives the status panel for the main page's mediator.</summary>
public sealed class TopBarPanelMediator : PanelMediator
{
    private const string TAG = "TopBarPanelMediator";

    private readonly TopBarPanel Panel;
    private readonly PlayerDataProxy PlayerData =
        GameFacade.Instance.RetrieveProxy<PlayerDataProxy>(PlayerDataProxy.NAME);

    public TopBarPanelMediator(TopBarPanel obj) : base(obj)
    {
        Panel = obj;
        Panel.BtnHeadIcon.Clicked += OpenProfile;
        Init();
    }

    /// <summary>
    /// Runs when the profile opens and again when it closes, so the log has a reading, in bytes,
    /// from each side of the visit.
    /// </summary>
    public static void LogMemoryUsage()
    {
        using var process = System.Diagnostics.Process.GetCurrentProcess();
        LogJar.Error(TAG, "memory usage:{0}", process.PrivateMemorySize64);
    }

    public void UpdateCoin() => Panel.LabelCoin.Content = $"{PlayerData.Coin}";

    public void UpdateDiamond() => Panel.LabelDiamond.Content = $"{PlayerData.Diamond}";

    public void UpdateEnergy()
    {
        Panel.LabelEnergy.Content = $"{PlayerData.Energy}/{PlayerDataProxy.MAX_ENERGY}";
        // The cast keeps the fraction: 3 of 10 gives 0.3, where whole-number division would give
        // 0.
        Panel.EnergySlider.Value = (float)PlayerData.Energy / PlayerDataProxy.MAX_ENERGY;
        if (PlayerData.EnergyFull())
        {
            Panel.LabelRemainTime.SetActive(false);
        }
        else if (!Panel.LabelRemainTime.Object.ActiveSelf)
        {
            // Reached only while the countdown is hidden, to bring it back with the seconds left
            // now. One already showing is left to UpdateRemainTime.
            UpdateRemainTime(PlayerEnergySystemManager.Instance.SecondsLeft);
        }
    }

    public void UpdateRemainTime(int seconds)
    {
        // The text is set before the label shows, so that an old time is not seen.
        Panel.LabelRemainTime.Content = TimeUtil.ConvertSecondsFormat(seconds);
        Panel.LabelRemainTime.SetActive(true);
    }

    private void Init()
    {
        UpdateCoin();
        UpdateDiamond();
        UpdateEnergy();
    }

    private static void OpenProfile()
    {
        LogJar.Debug(TAG, "headicon");
        LogMemoryUsage();
        GameFacade.Instance.OpenUI(PlayerProfileCommonConstants.VIEW);
    }
}
