/*
 * Supplies the notification that InteractableProp sends on the tap: the bedroom opens with the
 * story's furnishing entrance and the row that it was opened for.
 */
using Footlights.Game.Bedroom;
using Footlights.Game.Bedroom.StorySteps;
using Footlights.Game.Story.Script;
using static Footlights.Game.AdsAnalytics.Analytics.BrevikReportParameter.StoryInteractable;

namespace Footlights.Game.MiniGames.Props;

/// <summary>Leads to the bedroom, to furnish it.</summary>
public sealed class InteractableFurniture() : InteractableProp(PAGE_FURNITURE, ACTION_OPEN_FURNITURE)
{
    protected override (string Name, object Body) HandOff(StoryTableItem row) =>
        (FurnitureModeEvent.NAME, new FurnitureModeEvent(BedroomCommonConstants.ENTRANCE.STORY_FURNITURE, row));
}
