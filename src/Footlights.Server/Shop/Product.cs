namespace Footlights.Server.Shop;

/// <summary>Something that a player can come to own.</summary>
/// <param name="Id">Its category's id, then a serial of four digits.</param>
/// <param name="Name">What the game calls it.</param>
/// <param name="Price">In diamonds; a product that a video unlocks has no use for it.</param>
/// <param name="PictureFile">Its picture in the built content, if it has one.</param>
internal sealed record Product(string Id, string Name, int Price, string? PictureFile = null)
{
    public string CategoryId => Category.IdOf(Id);
}
