/*
 * Builds the diamond bars and home's status panel in code, and fills in the component fields that
 * TopBarController and TopBarPanelMediator write to. Gauge makes the glass box and Reading puts a
 * gem and an empty label in it, and each bar or panel is put together from these two. The numbers
 * in the labels come later, from those drivers.
 */
namespace Footlights.Game.Shell.TopBars;

internal static class TopBarTemplates
{
    private const float GaugeHeight = 52;
    private const float GaugeTop = 14;

    /// <summary>The diamond count, for a <see cref="TopBarController"/> to drive.</summary>
    public static TopBar DiamondBar(this IPlaced parent)
    {
        var bar = Gauge(parent, nameof(TopBar), 168).Add<TopBar>();
        bar.Diamond = Reading(bar, "gem_diamond");
        return bar;
    }

    /// <summary>A wider, solid diamond bar, which says what the diamonds are for.</summary>
    public static TopBar DiamondBar(this IPlaced parent, string purpose)
    {
        var bar = parent.DiamondBar().Sized(252, GaugeHeight);
        // The with expression makes a changed copy, so the other gauges keep the shared glass box.
        bar.Object.Get<Image>().Box = Boxes.Glass with { Fill = Palette.Ink };
        // The purpose runs from 54 to 146, where the count, moved on the next line, begins.
        bar.Label(purpose, TextStyles.Caption, Palette.Candle).At(Anchor.Left, 54).Sized(92, GaugeHeight);
        bar.Diamond.Stretch(146, 0, 14, 0);
        return bar;
    }

    /// <summary>Home's strip of head icon, energy, coins and diamonds.</summary>
    public static TopBarPanel StatusPanel(this IPlaced parent)
    {
        var panel = parent.Group(nameof(TopBarPanel)).Sized(Metrics.ContentWidth, 130).Add<TopBarPanel>();
        panel.BtnHeadIcon = HeadIcon(panel).At(Anchor.TopLeft);

        var energy = Gauge(panel, "Energy", 196).At(Anchor.TopLeft, 136, GaugeTop);
        panel.EnergySlider = energy.Meter(186, GaugeHeight - 10);
        panel.LabelEnergy = Reading(energy, "gem_energy");
        // Sits 2 below the gauge and starts hidden; TopBarPanelMediator shows it while energy is
        // not full.
        panel.LabelRemainTime = energy.Label("", TextStyles.Caption.OverPicture(), Color.White)
            .At(Anchor.Top, 16, GaugeHeight + 2).Sized(120, 34).Hidden();

        // An offset of 177 less the diamond gauge's 152 leaves 25 between the two, of which the
        // diamond gem's overhang takes 12.
        panel.LabelCoin = Reading(Gauge(panel, "Coins", 152).At(Anchor.TopRight, 177, GaugeTop), "gem_coin");
        panel.LabelDiamond = Reading(Gauge(panel, "Diamonds", 152).At(Anchor.TopRight, 0, GaugeTop), "gem_diamond");
        return panel;
    }

    private static Button HeadIcon(IPlaced panel)
    {
        var button = panel.Group(nameof(TopBarPanel.BtnHeadIcon)).Sized(108, 126).Tappable();
        button.Portrait("head_elvanne", 108).At(Anchor.Top);
        button.SmallTag("苏禾", 92).At(Anchor.Bottom);
        return button;
    }

    private static SceneObject Gauge(IPlaced parent, string name, float width) =>
        parent.Panel(Boxes.Glass).Named(name).Sized(width, GaugeHeight).Object;

    private static Text Reading(IPlaced gauge, string gem)
    {
        // At 60 the gem is taller than its gauge of 52, and it hangs 12 past the left edge, so
        // whatever stands to the left must leave room.
        gauge.Icon(gem, 60).At(Anchor.Left, -12);
        return gauge.Label("", TextStyles.SmallStrong, Color.White).OneLine().Stretch(46, 0, 14, 0);
    }
}
