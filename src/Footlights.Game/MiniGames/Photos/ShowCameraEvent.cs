using Footlights.Game.Story.Script;

namespace Footlights.Game.MiniGames.Photos;

/// <summary>Asks for the photo page, with the picture if it has been taken elsewhere.</summary>
public sealed class ShowCameraEvent(int cameraId, Texture? photo)
{
    public const string NAME = NotificationNames.ShowCamera;

    /// <summary>The camera row of the dress-up screen's photo, the only one that no story row names.</summary>
    public const int DressPhotoId = 1000;

    public ShowCameraEvent(StoryTableItem? storyItem, Texture? photo) : this(Guard.NotNull(storyItem).AssetArg1, photo)
    {
        StoryItem = storyItem;
    }

    public CameraTableItem? Data { get; } = GetCameraTableItem(cameraId);

    public Texture? Photo { get; } = photo;

    public StoryTableItem? StoryItem { get; }

    public static CameraTableItem? GetCameraTableItem(int cameraId) =>
        TableManager.GetTable<CameraTable>()?.GetValue(cameraId);
}
