/*
 * Emits a sparkle at the finger once it is at least 36 units from the last one and inside this
 * component's rectangle; a rejected point leaves _last as it was.
 */
namespace Footlights.Game.MiniGames.ScratchCard;

/// <summary>Leaves sparkles behind a rubbing finger.</summary>
public sealed class SmearTrail : Component
{
    private const float Spacing = 36;

    public ParticleEmitter Sparks = null!;

    private Vector2 _last;

    public void Follow(Vector2 finger)
    {
        if (Vector2.Distance(_last, finger) >= Spacing && Transform.WorldRect.Contains(finger))
        {
            _last = finger;
            Sparks.EmitAt(finger);
        }
    }
}
