namespace Footlights.Game.MiniGames.Photos;

public enum CameraTypeDef
{
    /// <summary>Composed from the row's pictures, and taken on the photo page.</summary>
    GroupPhoto = 1,

    /// <summary>Taken in the bedroom, and shared with a lead.</summary>
    HomePhoto = 2,

    /// <summary>Taken on the dress-up screen.</summary>
    DressPhoto = 3,
}
