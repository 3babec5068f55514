using Footlights.Foundation.UI.Widgets;

namespace Footlights.Game.Chat.Leads;

public sealed class MaleLeadView : ViewBase
{
    public new Button Close = null!;

    /// <summary>The selected lead's favour.</summary>
    public Text topText = null!;

    public FavourGainPanel GainPanel = null!;

    // One of each for every lead, in the order of their keys.
    public TabComtent[] TabComtent = [];
    public TabBarComtent[] TabBarComtent = [];
    public ToggleEx[] Toggle = [];
    public ToogleAnimation[] ToogleAnimation = [];
}
