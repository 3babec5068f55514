/*
 * Handles the picture mode of the dress-up page, which ConfirmAndPose switches on. The player then
 * leaves through ExitScreenshot or runs TakeScreenshot. The latter captures the screen, restores
 * the page and passes the texture on in a ShowCameraEvent.
 */
using Footlights.Game.MiniGames.Photos;

namespace Footlights.Game.Bedroom.DressUp;

// After a confirm she poses in the middle of the screen, for a picture that goes to the photo page.
public sealed partial class PlayerDressUpViewMediator
{
    private readonly Vector2 DefaultPlayerAvatorPosition;
    private Texture? PlayerAvatorTexture;

    private Transform PlayerAvatorTransform => View.Avatar.Transform;

    private void SetScreenshotWidgets(bool visible)
    {
        View.ImgScreenshotBg.SetActive(visible);
        SetScreenshotButtons(visible);
    }

    private void SetScreenshotButtons(bool visible)
    {
        View.BtnExitScreenshot.SetActive(visible);
        View.BtnTakeScreenshot.SetActive(visible);
    }

    private void ExitScreenshot()
    {
        SetScreenshotWidgets(false);
        PlayerAvatorTransform.AnchoredPosition = DefaultPlayerAvatorPosition;
    }

    private async Task TakeScreenshot()
    {
        // The buttons are hidden and the frame is left to finish, so the capture has the backdrop
        // and the avatar but not the buttons.
        SetScreenshotButtons(false);
        await Wait.EndOfFrame(View);
        PlayerAvatorTexture = await Screen.CaptureAside(Screen.Bounds).WhileAlive(View);
        ExitScreenshot();
        SendNotification(ShowCameraEvent.NAME, new ShowCameraEvent(ShowCameraEvent.DressPhotoId, PlayerAvatorTexture));
    }
}
