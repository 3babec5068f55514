namespace Footlights.Game.Shell.Loading;

/// <summary>Spins its object by a fixed angle each frame.</summary>
public sealed class AutoRatote : Component
{
    private const float DegreesPerFrame = 10;

    protected override void Update() => Transform.Rotation = (Transform.Rotation + DegreesPerFrame) % 360;
}
