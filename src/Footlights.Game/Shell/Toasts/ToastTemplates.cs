/*
 * Builds the toast manager's object and the looks it can show. InitToastManagerCommand loads the
 * template by its address and instantiates it; Build then keeps the object across scenes and files
 * three build methods by toast type. Each of those draws one toast and ends by adding a Toast
 * component, which holds the parts that change or can be tapped.
 */
namespace Footlights.Game.Shell.Toasts;

/// <summary>The toast manager, with the look of its three kinds of toast.</summary>
internal static class ToastTemplates
{
    public const string Address = "Templates/Manager/ToastManager";

    private static readonly Box Dark = new(Palette.Night.WithAlpha(0.94f), 40) { Border = new Stroke(Palette.Gold, 2) };

    public static void Build(SceneObject root)
    {
        root.KeepAcrossScenes();
        root.Add<Canvas>().SortingOrder = OverlayOrder.Toasts;
        var templates = root.Add<ToastManager>().Templates;
        templates[GameToastManager.InfoType] = Info;
        templates[GameToastManager.NotificationType] = Notification;
        templates[GameToastManager.AdCancelType] = AdCancel;
        root.Add<GameToastManager>();
    }

    private static void Info(SceneObject toast)
    {
        toast.Add(new Image { Box = Dark });
        toast.Add(new VerticalLayout { Padding = new Insets(44, 20), FillsWidth = true });
        // The box grows with its text, up to the content width.
        toast.Add(new SizeFitter { FitsWidth = true, MaxWidth = Metrics.ContentWidth });
        toast.Add(new Toast { Label = toast.Label("", TextStyles.Body, Palette.Paper) });
    }

    private static void Notification(SceneObject toast)
    {
        toast.Sized(Metrics.ContentWidth, 132).Add(new Image { Box = Boxes.Card });
        // Taken as insets from left, top, right and bottom, these put the title from 24 to 72 of
        // the card's 132, and the caption below from 72 to 108.
        var label = toast.Label("", TextStyles.Strong).OneLine().Aligned(Anchor.Left).Stretch(136, 24, 80, 60);
        toast.Label("轻触查看", TextStyles.Caption, Palette.Muted).Aligned(Anchor.Left).Stretch(136, 72, 80, 24);
        toast.Icon("icon_chevron_right", 40, Palette.Rose).At(Anchor.Right, 30);

        // A speech bubble stands in where no head covers it.
        var disc = toast.Panel(new Box(Palette.Rose, Boxes.Round)).At(Anchor.Left, 30).Sized(84);
        disc.Icon("icon_chat", 50);
        // The inset of -2 makes the slot 88 wide over a disc of 84, so that a head hides the
        // disc's rim.
        var icon = disc.Slot("Icon").Stretch(-2);
        toast.Add(new Toast { Icon = icon, Label = label, Button = toast.Tappable() });
    }

    private static void AdCancel(SceneObject toast)
    {
        toast.Sized(560, 160).Add(new Image { Box = Dark });
        toast.Icon("gem_video", 96).At(Anchor.Left, 40);
        toast.Label("视频没有看完", TextStyles.Strong, Palette.Paper).Aligned(Anchor.Left).Stretch(164, 32, 32, 80);
        toast.Label("想看的时候，随时再来", TextStyles.Small, Palette.Candle).Aligned(Anchor.Left).Stretch(164, 82, 32, 36);
        // No label is handed over, as the words of this toast are fixed.
        toast.Add(new Toast { Button = toast.Tappable() });
    }
}
