namespace Footlights.Game.MiniGames.Photos;

/// <summary>The player is done with a group photo or a dress-up photo.</summary>
public sealed class CameraCompleteEvent(CameraTableItem? data)
{
    public const string NAME = NotificationNames.CameraComplete;

    public CameraTableItem Data { get; } = Guard.NotNull(data);
}
