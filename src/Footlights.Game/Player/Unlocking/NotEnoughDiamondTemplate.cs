namespace Footlights.Game.Player.Unlocking;

internal static class NotEnoughDiamondTemplate
{
    // Every failed purchase ends here, also one that never reached the server.
    private const string Reason = "钻石不够，或是网络开了小差。";
    private const string Advice = "去首页转一转幸运转盘，每次都有钻石";

    public static void Build(SceneObject root)
    {
        var view = root.Page<NotEnoughDiamondView>();

        // As large as the unlock dialog, which it covers.
        var card = root.Dialog("没能买下", height: 780);
        card.Picture("unlock_empty_purse").At(Anchor.Top, y: 164).Scaled(1.3f);
        card.Label(Reason, TextStyles.Body).Band(Anchor.Top, 494, 48);
        card.Label(Advice, TextStyles.Small, Palette.Muted).Band(Anchor.Top, 548, 40);
        card.PrimaryButton("BtnConfirm", "知道了").At(Anchor.Bottom, y: 52).Clicked += view.OnClickConfirm;
        card.CloseButton().Clicked += view.OnClickCancel;
    }
}
