namespace Footlights.Game.Player;

/// <summary>An owned piece of furniture.</summary>
public sealed class FurnitureData
{
    public string Id = "";
}

/// <summary>An owned garment or hair style.</summary>
public sealed class PlayerClothingData
{
    public string Id = "";
}

public sealed class PurchasedFurnitureData
{
    public string Id = "";
}
