using Footlights.Game.Story.Script;
using static Footlights.Game.Bedroom.BedroomCommonConstants;

namespace Footlights.Game.Bedroom.StorySteps;

/// <summary>Sent by a story's prop, to have the room decorated or photographed.</summary>
/// <param name="Entrance">Which of the two steps it is.</param>
/// <param name="StoryItem">The prop's row.</param>
/// <param name="CameraID">The camera table's row for a picture; otherwise 0.</param>
public sealed record FurnitureModeEvent(ENTRANCE Entrance, StoryTableItem? StoryItem, int CameraID = 0)
{
    public const string NAME = NotificationNames.FurnitureMode;
}
