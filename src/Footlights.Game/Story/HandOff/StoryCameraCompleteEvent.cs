using Footlights.Game.MiniGames.Photos;

namespace Footlights.Game.Story.HandOff;

/// <summary>Resumes the story after a photo, once its page is on top again.</summary>
public sealed class StoryCameraCompleteEvent(CameraTableItem data)
{
    public const string NAME = "StoryCameraCompleteEvent";

    public CameraTableItem Data { get; } = Guard.NotNull(data);
}
