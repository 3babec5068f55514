using Footlights.Game.MiniGames.Photos;

namespace Footlights.Game.Bedroom.Room;

// The room's two sizes: as high as the screen to walk through, and as wide as the screen for the story's picture.
public sealed partial class BedroomViewMediator
{
    private float TextureHeight;
    private float TextureWidth;
    private float ScrollBgPosX;
    private bool BgScaleChanged;

    private Transform Room => View.ImgScrollBg.Transform;

    private void ScaleScrollBgDynamically()
    {
        var scale = Screen.Height / Room.Height;
        LogJar.Debug(TAG, "new:{0}", scale);
        Room.Scaled(scale);
    }

    // The room hangs by its right edge from the middle of the screen.
    private void SetPlayerOnBedroomCenter() => Room.X = Room.Scale.X * Room.Width / 2;

    private void FitForPicture()
    {
        if (!BgScaleChanged)
        {
            ScrollBgPosX = Room.X;
        }

        var scale = Screen.Width / Room.Width;
        (TextureWidth, TextureHeight) = (Screen.Width, scale * Room.Height);
        View.texture2DHeight = scale / (TextureHeight / Screen.Height) * Room.Height;
        Room.Scaled(scale).At(Anchor.Center);
        BgScaleChanged = true;
    }

    private void ResetFurnitureScale()
    {
        if (BgScaleChanged)
        {
            ScaleScrollBgDynamically();
            Room.At(Anchor.Bottom, ScrollBgPosX).Pivot = Anchor.BottomRight.Fraction();
            BgScaleChanged = false;
        }
    }

    private async Task TakeScreenshotAndShow()
    {
        await CreateTexture2D();
        SendNotification(ShowCameraEvent.NAME, new ShowCameraEvent(StoryItem, View.FurnitureTexture));
    }

    private async Task CreateTexture2D()
    {
        await Wait.EndOfFrame(View);
        View.FurnitureTexture = await Screen
            .CaptureAside(new Rect(0, (Screen.Height - TextureHeight) / 2, TextureWidth, TextureHeight))
            .WhileAlive(View);
    }
}
