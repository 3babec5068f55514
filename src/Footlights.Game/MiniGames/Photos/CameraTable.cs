namespace Footlights.Game.MiniGames.Photos;

/// <summary>The photo steps, by the number that a story's camera prop carries.</summary>
public sealed class CameraTable : DictTableBase<int, CameraTableItem>
{
    public override int GetKey(CameraTableItem value) => value.ID;
}
