using Footlights.Game.Bedroom;
using Footlights.Game.Bedroom.StorySteps;
using Footlights.Game.MiniGames.Photos;
using Footlights.Game.Story.Script;
using static Footlights.Game.AdsAnalytics.Analytics.BrevikReportParameter.StoryInteractable;

namespace Footlights.Game.MiniGames.Props;

/// <summary>Leads to the photo page for a group photo, and to the bedroom for any other.</summary>
public sealed class InteractableCamera() : InteractableProp(PAGE_CAMERA, ACTION_OPEN_CAMERA)
{
    protected override (string Name, object Body) HandOff(StoryTableItem row) =>
        // The photo page tells of a row that is missing.
        ShowCameraEvent.GetCameraTableItem(row.AssetArg1) is not { } camera
        || camera.IsCameraType(CameraTypeDef.GroupPhoto)
            ? (ShowCameraEvent.NAME, new ShowCameraEvent(row, photo: null))
            : (FurnitureModeEvent.NAME,
                new FurnitureModeEvent(BedroomCommonConstants.ENTRANCE.STORY_TAKE_SCREENSHOT, row, row.AssetArg1));
}
