/*
 * Registers one UI asset for each prop, with a builder that lays out a medallion, the prop's
 * picture, sparkles and an invitation. The public Register pairs each key with its component type
 * and text, and the generic one does the shared layout and gives the component its picture to
 * animate.
 */
namespace Footlights.Game.MiniGames.Props;

internal static class PropTemplates
{
    /// <summary>Dark enough to lift a prop off the busiest scene.</summary>
    private static readonly Box Medallion = Boxes.Glass with
    {
        Fill = Palette.Night.WithAlpha(0.94f),
        FillEnd = Palette.Night.Toward(Palette.Berry, 0.35f).WithAlpha(0.94f),
        InnerLine = new Stroke(Palette.Gold, 2, Inset: 10),
        Shadow = new Shadow(Palette.Candle.WithAlpha(0.6f), Blur: 28, Drop: 0),
    };

    public static void Register()
    {
        Register<InteractableDress>("dress", "试一件衣裳");
        Register<InteractableFurniture>("furniture", "布置房间");
        Register<InteractablePhone>("phone", "看看消息");
        Register<InteractableCamera>("camera", "拍张照");
    }

    /// <summary>
    /// The key names both the asset and its picture: "dress" gives ui_prop_dress and prop_dress.
    /// </summary>
    private static void Register<TProp>(string key, string invitation) where TProp : InteractableProp, new() =>
        App.Assets.Register($"ui_prop_{key}", root =>
        {
            root.CenteredAt(0, 0).Sized(400, 440).Add<CanvasGroup>();
            root.Panel(Medallion).At(Anchor.Top).Sized(400);
            root.Add<TProp>().AnimAble = root.Picture($"prop_{key}").At(Anchor.Top, y: 40);
            root.Sparkles(rate: 3);
            root.Tag(invitation, width: 250).At(Anchor.Bottom, y: 16);
        });
}
