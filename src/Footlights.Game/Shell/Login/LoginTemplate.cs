/*
 * Builds the title page under the given root and fills the fields of its LoginView, from which
 * LoginViewMediator takes the tap targets and the channel label. Build places the parts, while its
 * helpers make the invitation to tap and the line of consent, whose links LinkedTextHandler opens.
 */
namespace Footlights.Game.Shell.Login;

/// <summary>The title page: the company on stage, and an invitation to tap.</summary>
internal static class LoginTemplate
{
    private const string TermsLink = "《用户协议》";
    private const string PrivacyLink = "《隐私政策》";

    public static void Build(SceneObject root)
    {
        var view = root.Page<LoginView>();
        // The trigger sits on the backdrop itself, so a tap beside the button starts the game too.
        view.TriggerPressAnyKey = root.Backdrop("title_picture").Object.Add<PointerTrigger>();
        root.Picture("title_logo").At(Anchor.Top, y: 110);
        root.Sparkles(rate: 2.5f).Band(Anchor.Top, 150, 240, sides: 90).Color = Palette.Candle;

        view.btnPressAnyKey = Invitation(root).At(Anchor.Bottom, y: 72);
        SmallPrint(root).Band(Anchor.Bottom, 20, 52, Metrics.Margin);
        // Stays empty unless StartLoginCommand finds a channel other than "default" and hands it
        // over through SetChannel.
        view.LabelOriginalChannel = root.Label("", TextStyles.Caption.OverPicture(), Palette.Paper)
            .Aligned(Anchor.Right).At(Anchor.TopRight, Metrics.Margin, 80);
    }

    private static Button Invitation(SceneObject root)
    {
        var button = root.Group(nameof(LoginView.btnPressAnyKey)).Sized(320, 84).Tappable();
        button.Label("轻触开幕", TextStyles.Title with { Tracking = 10 }, Palette.Paper).Stretch().Breathes(0.6f);
        button.Icon("fx_sparkle", 28, Palette.Gold).At(Anchor.Left);
        button.Icon("fx_sparkle", 28, Palette.Gold).At(Anchor.Right);
        return button;
    }

    private static LinkText SmallPrint(SceneObject root)
    {
        var text = root.Group(nameof(SmallPrint)).Add(new LinkText
        {
            Content = $"进入游戏即表示同意{TermsLink}与{PrivacyLink}",
            Style = TextStyles.Caption,
            Color = Palette.Paper.WithAlpha(0.85f),
            LinkColor = Palette.Candle,
        });
        // Added after the LinkText, because the handler looks that component up when it wakes.
        text.Object.Add<LinkedTextHandler>();
        // The phrases come from the constants already set into Content, so text and links change
        // together; the second argument is the name that the handler's switch compares.
        return text.WithLink(TermsLink, LinkedTextHandler.Terms).WithLink(PrivacyLink, LinkedTextHandler.Privacy);
    }
}
