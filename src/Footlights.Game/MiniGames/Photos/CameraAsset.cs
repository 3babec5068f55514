namespace Footlights.Game.MiniGames.Photos;

public enum CameraAssetTypeDef
{
    Image = 1,
    Bust = 2,
}

/// <summary>One picture of a group photo.</summary>
/// <param name="Name">A sprite's name, or the address of a bust's template.</param>
/// <param name="Pos">Its centre from the photo's top left, with y up.</param>
public readonly record struct CameraAsset(CameraAssetTypeDef Type, string Name, float Scale, Vector2 Pos, int Arg)
{
    public bool IsMirror => Arg == 1;
}
