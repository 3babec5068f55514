namespace Footlights.Game.Chat;

internal static class ChatAtlas
{
    private const string Address = "Atlas/Chat";

    private static readonly AddressLoader<SpriteAtlas> Loader = new();

    /// <summary>Lends the atlas on a later frame, unless it fails to load or its user is gone by then.</summary>
    public static void Borrow(EngineObject user, Action<SpriteAtlas> use) => Loader.LoadAsync(Address, result =>
    {
        if (result.IsSuccess && EngineObject.IsAlive(user))
        {
            use(result.Data);
        }

        Loader.Release(result.Data);
    });
}
