/*
 * Lends out the chat sprite atlas by passing its fixed address to AtlasPictures.Borrow.
 */
namespace Footlights.Game.Chat;

internal static class ChatAtlas
{
    public const string Address = "Atlas/Chat";

    /// <inheritdoc cref="AtlasPictures.Borrow"/>
    public static void Borrow(EngineObject user, Action<SpriteAtlas> use) => AtlasPictures.Borrow(Address, user, use);
}
