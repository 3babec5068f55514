using Footlights.Game.Bedroom.StorySteps;
using Footlights.Game.Story.Script;
using static Footlights.Game.AdsAnalytics.Analytics.BrevikReportParameter.StoryInteractable;

namespace Footlights.Game.MiniGames.Props;

/// <summary>Leads to the dress-up screen, as soon as a finger touches it.</summary>
public sealed class InteractableDress() : InteractableProp(PAGE_DRESS, ACTION_OPEN_DRESS)
{
    protected override PointerEvents Trigger => PointerEvents.Enter;

    protected override (string Name, object Body) HandOff(StoryTableItem row) =>
        (DressUpModeEvent.NAME, new DressUpModeEvent(row));
}
