/*
 * Holds the widgets that the template creates and the mediator fills, and passes both buttons'
 * clicks to delegates that the mediator sets. A click before they are set does nothing.
 */
namespace Footlights.Game.Player.Unlocking;

public sealed class UnlockPaymentItemView : ViewBase
{
    public SpriteAtlas[] AtlasesIcon = [];
    public Image ImgIconSmall = null!;
    public Image ImgIconLarge = null!;
    public Text ContentSmall = null!;
    public Text ContextLarge = null!;
    public Text ContextChat = null!;
    public Button BtnPurchase = null!;
    public SceneObject PanelClothingItemSmall = null!;
    public SceneObject PanelClothingItemLarge = null!;
    public SceneObject PanelChat = null!;
    public Action? DelClickPurchase;
    public Action? DelClickBack;
    public Text LabelTitle = null!;
    public Image ImgCost = null!;
    public Text LabelCost = null!;

    public void onClickPurchase() => DelClickPurchase?.Invoke();

    public void OnClickBack() => DelClickBack?.Invoke();

    /// <summary>Shows a price in diamonds or, without one, that a video pays.</summary>
    public void ShowCost(string? diamonds)
    {
        // Only null means a video: a price of "0" still gets the diamond picture and the text "0".
        ImgCost.Sprite = Sprite.Named(diamonds is null ? "gem_video" : "gem_diamond");
        LabelCost.Content = diamonds ?? "免费";
    }
}
