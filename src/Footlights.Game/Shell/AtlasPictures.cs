namespace Footlights.Game.Shell;

public static class AtlasPictures
{
    private static readonly AddressLoader<SpriteAtlas> Loader = new();

    /// <summary>Lends an atlas on a later frame, unless it fails to load or its user is gone by then.</summary>
    public static void Borrow(string atlas, EngineObject user, Action<SpriteAtlas> use) =>
        Loader.LoadAsync(atlas, result =>
        {
            if (result.IsSuccess && EngineObject.IsAlive(user))
            {
                use(result.Data);
            }

            Loader.Release(result.Data);
        });

    /// <summary>Shows a sprite once its atlas has loaded. If either is missing, the image stays as it is.</summary>
    public static void ShowFromAtlas(this Image image, string atlas, string sprite, Action? shown = null) =>
        Borrow(atlas, image, loaded =>
        {
            image.Sprite = loaded.GetSprite(sprite) ?? image.Sprite;
            shown?.Invoke();
        });

    /// <summary>
    /// Shows a sprite once its atlas has loaded and its picture has been made ready on another thread: for lists, whose
    /// rows would otherwise decode all their pictures in the frame in which they come in.
    /// </summary>
    public static void ShowPreparedFromAtlas(this Image image, string atlas, string sprite) =>
        Borrow(atlas, image, loaded =>
        {
            if (loaded.GetSprite(sprite) is { } found)
            {
                image.ShowPrepared(found).Forget();
            }
        });
}
