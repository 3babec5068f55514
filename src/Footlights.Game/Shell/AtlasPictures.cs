namespace Footlights.Game.Shell;

public static class AtlasPictures
{
    private static readonly AddressLoader<SpriteAtlas> Loader = new();

    /// <summary>Shows a sprite once its atlas has loaded. If either is missing, the image stays as it is.</summary>
    public static void ShowFromAtlas(this Image image, string atlas, string sprite, Action? shown = null) =>
        Loader.LoadAsync(atlas, result =>
        {
            if (EngineObject.IsAlive(image) && result.Data?.GetSprite(sprite) is { } found)
            {
                image.Sprite = found;
                shown?.Invoke();
            }

            Loader.Release(result.Data);
        });
}
