namespace Footlights.Game.Shell.TopBars;

/// <summary>Home's status panel: the heroine's head, her coins, diamonds and energy.</summary>
public sealed class TopBarPanel : Component
{
    public Text LabelCoin = null!;
    public Text LabelDiamond = null!;
    public Button BtnHeadIcon = null!;
    public Text LabelEnergy = null!;
    public Text LabelRemainTime = null!;
    public Slider EnergySlider = null!;
}
