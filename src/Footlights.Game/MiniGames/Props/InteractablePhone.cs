/*
 * Supplies the notification that InteractableProp sends on the tap, taking the chat's id from the
 * row's AssetArg1 and passing the row along.
 */
using Footlights.Game.Chat.InStory;
using Footlights.Game.Story.Script;
using static Footlights.Game.AdsAnalytics.Analytics.BrevikReportParameter.StoryInteractable;

namespace Footlights.Game.MiniGames.Props;

/// <summary>Leads to the chat that its row names.</summary>
public sealed class InteractablePhone() : InteractableProp(PAGE_PHONE, ACTION_OPEN_PHONE)
{
    protected override (string Name, object Body) HandOff(StoryTableItem row) =>
        (StoryChatEvent.NAME, new StoryChatEvent(row.AssetArg1, row));
}
