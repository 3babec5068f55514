namespace Footlights.Engine.Assets;

/// <summary>Swaps of a slot's sprite, in order of time.</summary>
public sealed class SkeletonAnimation(float duration, (float Time, string Slot, Sprite Sprite)[] keys)
{
    public float Duration => duration;

    /// <summary>The slot's sprite at a time, or null before its first key.</summary>
    internal Sprite? SpriteAt(string slot, float time)
    {
        Sprite? current = null;
        foreach (var key in keys)
        {
            current = key.Time <= time && key.Slot == slot ? key.Sprite : current;
        }

        return current;
    }
}
