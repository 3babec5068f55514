namespace Footlights.Game.Bedroom.Outfits;

/// <summary>One outfit on the rail.</summary>
public sealed class ClothingItem : Component
{
    public Image ImgTexture = null!;
    public Text LabelName = null!;
    public Button BtnChange = null!;

    /// <summary>Shown while the outfit is the chosen one.</summary>
    public Image Highlight = null!;
}
