using Footlights.Game.Story.Script;

namespace Footlights.Game.MiniGames.Photos;

/// <summary>
/// Fills the photo page once it is open. The scratch card sends a body of its own under the same name.
/// </summary>
public sealed class CameraInitEvent(CameraTableItem? data, StoryTableItem? storyItem, Texture? photo)
{
    public const string NAME = "CameraInitEvent";

    public CameraTableItem Data { get; } = Guard.NotNull(data);

    public Texture? Photo { get; } = photo;

    /// <summary>Only the dress-up photo has none.</summary>
    public StoryTableItem? StoryItem { get; } =
        data.IsCameraType(CameraTypeDef.DressPhoto) ? storyItem : Guard.NotNull(storyItem);
}
