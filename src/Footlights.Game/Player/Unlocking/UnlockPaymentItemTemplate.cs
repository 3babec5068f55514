/*
 * Builds the unlock dialog and stores in the view each widget that the mediator writes to later.
 * Three offers lie on top of each other in one showcase, for small garments, large garments and
 * topics, and the mediator activates one of them. The cost and the buttons are shared by all
 * three.
 */
namespace Footlights.Game.Player.Unlocking;

/// <summary>A card with the garment or the topic in a showcase, its cost, the question and two answers.</summary>
internal static class UnlockPaymentItemTemplate
{
    private const float ShowcaseHeight = 340;

    public static void Build(SceneObject root)
    {
        var view = root.Page<UnlockPaymentItemView>();
        // The mediator's constructor indexes these atlases, so they must be in the view before it
        // runs.
        view.AtlasesIcon = [App.Assets.Load<SpriteAtlas>("Atlas/Wardrobe")];

        var card = root.Dialog("", height: 780);
        view.LabelTitle = card.Caption();
        var showcase = card.Panel(Boxes.Well with { FillEnd = Palette.Gold.Toward(Palette.Paper, 0.5f) })
            .Band(Anchor.Top, 146, ShowcaseHeight, sides: 48);
        showcase.Icon("fx_glow", ShowcaseHeight);
        showcase.Sparkles(rate: 2).Stretch(40);

        (view.PanelClothingItemSmall, view.ImgIconSmall, view.ContentSmall) = Offer(showcase, scale: 1.25f);
        (view.PanelClothingItemLarge, view.ImgIconLarge, view.ContextLarge) = Offer(showcase, scale: 1.5f);
        (view.PanelChat, var letter, view.ContextChat) = Offer(showcase, scale: 1);
        // A topic's picture is fixed here, whereas a garment's is set each time the dialog is
        // filled.
        letter.Sprite = Sprite.Named("unlock_topic");
        letter.SetNativeSize();

        var cost = showcase.Panel(Boxes.PaperPill).At(Anchor.Bottom, y: -32).Sized(176, 60);
        view.ImgCost = cost.Slot(nameof(view.ImgCost)).At(Anchor.Left, 18).Sized(50);
        view.LabelCost = cost.Label("", TextStyles.Strong, Palette.Berry).OneLine().Stretch(68, 0, 20, 0);

        card.SecondaryButton("BtnCancel", "再想想")
            .At(Anchor.BottomLeft, 48, 52).Sized(255, 88).Clicked += view.OnClickBack;
        view.BtnPurchase = card.PrimaryButton(nameof(view.BtnPurchase), "解锁")
            .At(Anchor.BottomRight, 48, 52).Sized(255, 88);
        view.BtnPurchase.Clicked += view.onClickPurchase;
    }

    private static (SceneObject Panel, Image Picture, Text Question) Offer(Image showcase, float scale)
    {
        var panel = showcase.Group("Offer").Stretch();
        var picture = panel.Slot("Picture").At(Anchor.Center, y: -10).Scaled(scale);
        // The question belongs to the panel and so hides with it. At 340 + 64 = 404 from the
        // panel's top, it sits below the showcase.
        return (panel, picture, panel.Label("", TextStyles.Body).OneLine().Band(Anchor.Top, ShowcaseHeight + 64, 50));
    }
}
