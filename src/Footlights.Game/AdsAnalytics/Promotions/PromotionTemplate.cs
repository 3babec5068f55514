/*
 * Builds the screen that PromotionPlayer runs on. RewardVideo instantiates the template and calls
 * Play at once, so Build must leave the player's pictures, texts and buttons assigned. What
 * belongs to a later moment, such as the props, the collect button and the broken panel, starts
 * hidden, and the player switches it on.
 */
namespace Footlights.Game.AdsAnalytics.Promotions;

/// <summary>The video player: a shopkeeper under his sign, with his line, and a bar with a flyer.</summary>
internal static class PromotionTemplate
{
    public const string Address = "Templates/UI/Global/Promotion";

    public static void Build(SceneObject root)
    {
        root.KeepAcrossScenes();
        root.Add<Canvas>().SortingOrder = OverlayOrder.Video;
        root.Add<HitArea>();
        var player = root.Add<PromotionPlayer>();

        player.Place = root.Slot(nameof(player.Place), Fit.Cover).Stretch();
        player.Bust = root.Slot(nameof(player.Bust)).At(Anchor.Bottom).Sized(684, 1112).Rises(distance: 60);
        player.Props = [Prop(root, 118, 470, tilt: 10), Prop(root, 632, 600, tilt: -8), Prop(root, 124, 760, tilt: -6)];
        player.Shop = root.Marquee("");

        // The lower parts stack from the bottom edge: the bar spans 40 to 160, this card 184 to
        // 354, and the collect button starts at 376.
        var speech = root.Card(Metrics.ContentWidth, 170).At(Anchor.Bottom, y: 184).Rises();
        player.Line = speech.Label("", TextStyles.Body).Aligned(Anchor.Left).Stretch(44, 20, 44, 20);
        player.BtnCollect = root.PrimaryButton(nameof(player.BtnCollect), "领取奖励")
            .At(Anchor.Bottom, y: 376).Rises().Hidden();
        Bar(player);

        player.BrokenPanel = root.Scrim(0.92f).Hidden().Object;
        player.BrokenPanel.Portrait("head_tici", 200).At(Anchor.Center, y: -300);
        player.BrokenPanel.Label("提词踩掉了放映机的插头", TextStyles.Body, Palette.Paper).At(Anchor.Center, y: -150);

        // The clock and the close button are made after the scrim so that it does not cover them:
        // after a break-off the close button is the way out.
        var clock = root.Panel(Boxes.Glass).At(Anchor.TopLeft, Metrics.Margin, 44).Sized(180, 52);
        player.Countdown = clock.Label("", TextStyles.SmallStrong, Color.White).Stretch();
        player.BtnCloseVideo = root.IconButton(nameof(player.BtnCloseVideo), "icon_close")
            .At(Anchor.TopRight, Metrics.Margin, Metrics.Margin);
    }

    /// <summary>
    /// Returns the inner picture, not the hidden burst around it. The player therefore switches on
    /// the parent to show a prop.
    /// </summary>
    private static Image Prop(SceneObject root, float x, float y, float tilt)
    {
        var burst = root.Picture("promo_burst").CenteredAt(x, y).Bobs().Hidden();
        return burst.Slot("Prop").Sized(170).Rotated(tilt);
    }

    private static void Bar(PromotionPlayer player)
    {
        var bar = player.Panel(Boxes.Glass with { Fill = Palette.Night.WithAlpha(0.86f) })
            .At(Anchor.Bottom, y: 40).Sized(Metrics.ContentWidth, 120);
        player.Head = bar.Slot(nameof(player.Head)).At(Anchor.Left, 14).Sized(92);
        // The side insets clear the neighbours: the head ends at 14 + 92 = 106, and the button
        // takes 22 + 176 = 198 from the right.
        player.Slogan = bar.Label("", TextStyles.Small, Palette.Paper).Aligned(Anchor.Left).Stretch(124, 8, 214, 8);
        player.BtnFlyer = bar.SecondaryButton(nameof(player.BtnFlyer), "领传单")
            .At(Anchor.Right, 22).Sized(176, Metrics.Touch);
    }
}
