using Footlights.Game.Player;

namespace Footlights.Game.Shell.TopBars;

/// <summary>Drives a diamond bar. Its page's mediator tells it when the count changes.</summary>
public sealed class TopBarController
{
    private readonly TopBar TopBar;
    private readonly PlayerDataProxy PlayerDataProxy =
        GameFacade.Instance.RetrieveProxy<PlayerDataProxy>(PlayerDataProxy.NAME);

    public TopBarController(TopBar obj)
    {
        TopBar = obj;
        UpdateDiamond();
    }

    public void UpdateDiamond() => TopBar.Diamond.Content = $"{PlayerDataProxy.Diamond}";

    public void SetActive(bool active) => TopBar.SetActive(active);
}
