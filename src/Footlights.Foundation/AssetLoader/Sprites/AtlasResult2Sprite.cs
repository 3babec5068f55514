/*
 * Turns an atlas result into a sprite result. Acquire takes an instance from the pool, Init binds
 * the sprite name and the callback, and the atlas loader's call to OnLoadCompleted runs Convert.
 * Back2Pool clears that binding before the instance can be handed out again.
 */
namespace Footlights.Foundation.AssetLoader.Sprites;

/// <summary>The pooled step that turns the load of an atlas into the load of one of its sprites.</summary>
internal sealed class AtlasResult2Sprite
{
    private static readonly SimplePoolWithCreate<AtlasResult2Sprite> POOL = new(() => new AtlasResult2Sprite());

    private string SpriteName = "";
    private Action<AssetResult<Sprite>>? OnChangeCompleted;

    private AtlasResult2Sprite() => OnLoadCompleted = Convert;

    /// <summary>The callback to hand to the atlas loader.</summary>
    public Action<AssetResult<SpriteAtlas>> OnLoadCompleted { get; }

    public AssetResult<SpriteAtlas> Result { get; private set; }

    public static AtlasResult2Sprite Acquire() => POOL.Acquire();

    public void Init(string spriteName, Action<AssetResult<Sprite>> onCompleted) =>
        (SpriteName, OnChangeCompleted) = (spriteName, onCompleted);

    public void Back2Pool()
    {
        (SpriteName, OnChangeCompleted, Result) = ("", null, AssetResult<SpriteAtlas>.InvalidResult());
        POOL.Back(this);
    }

    private void Convert(AssetResult<SpriteAtlas> result)
    {
        // Stored before the callback runs, because SpriteLoader reads the atlas from here in its
        // completion handler and then calls Back2Pool.
        Result = result;
        // Without an atlas the loader's own error is passed on; an atlas that lacks the sprite
        // gets an error naming both.
        AssetResult<Sprite> converted = result.Data?.GetSprite(SpriteName) is { } sprite
            ? new(SpriteName, sprite)
            : new(SpriteName, result.Error ?? $"no sprite:{SpriteName} in atlas:{result.AssetName}");
        OnChangeCompleted?.SafeNotify(converted);
    }
}
