namespace Footlights.Game.MiniGames.Props;

internal static class PropTemplates
{
    public static void Register()
    {
        Register<InteractableDress>("dress", "试一件衣裳");
        Register<InteractableFurniture>("furniture", "布置房间");
        Register<InteractablePhone>("phone", "看看消息");
        Register<InteractableCamera>("camera", "拍张照");
    }

    private static void Register<TProp>(string key, string invitation) where TProp : InteractableProp, new() =>
        App.Assets.Register($"ui_prop_{key}", root =>
        {
            root.CenteredAt(0, 0).Sized(400, 440).Add<CanvasGroup>();
            root.Panel(Boxes.Glass with { InnerLine = new Stroke(Palette.Gold, 2, Inset: 10) }).At(Anchor.Top).Sized(400);
            root.Add<TProp>().AnimAble = root.Picture($"prop_{key}").At(Anchor.Top, y: 40);
            root.Sparkles(rate: 3);
            root.Tag(invitation, width: 250).At(Anchor.Bottom, y: 16);
        });
}
