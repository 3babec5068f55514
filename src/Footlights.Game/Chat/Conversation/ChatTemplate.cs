/*
 * Lays out the chat page once and stores its parts in the fields of ChatView, which the mediator
 * then fills and switches. Two lists share the space under the header: the live one ends above the
 * reply sheet, the finished one above the lower footer. The finished list, the footer, the reply
 * buttons and the video offer start hidden. Texts that depend on the lead or the chat start empty.
 */
using Footlights.Game.Chat.Bubbles;
using Footlights.Game.Chat.Topics;

namespace Footlights.Game.Chat.Conversation;

/// <summary>A messenger: who he is above, the bubbles between, and her replies where a keyboard would be.</summary>
internal static class ChatTemplate
{
    /// <summary>
    /// The bars, the lists, the like pop-up and ChatView.ShowWatchAD all measure from these
    /// heights, so a change here moves them together.
    /// </summary>
    public const float HeaderHeight = 140;
    public const float SheetHeight = 420;
    public const float FooterHeight = 144;
    /// <summary>
    /// ChatView.ShowClose shifts the whole identity group by Margin - HeadLeft when the back button
    /// is hidden, which lands the head exactly on the margin.
    /// </summary>
    public const float HeadLeft = 96;

    private const float SheetCorner = 36;

    private static readonly Box Bar = new(Palette.Paper) { Shadow = Boxes.FaintShadow };

    private static readonly Box Sheet = new(Palette.Paper, SheetCorner)
    {
        Border = new Stroke(Palette.Gold.WithAlpha(0.7f), 1.5f),
        Shadow = Boxes.FaintShadow with { Drop = -3 },
    };

    public static void Build(SceneObject root)
    {
        var view = root.Page<ChatView>();
        root.Backdrop("chat_wallpaper");
        view.Chat = Bubbles<ChatContentItem>(root, nameof(view.Chat), SheetHeight).Object;
        view.ChatHistory = FinishedList(root);
        Footer(view);
        Replies(view);
        VideoOffer(view);
        Header(view);
        view.LikePopup = ChatLikeTemplate.Build(root);
    }

    /// <summary>
    /// Makes a list between the header and a strip of height bottom, which is left free for
    /// whatever lies beneath it.
    /// </summary>
    private static T Bubbles<T>(SceneObject page, string name, float bottom) where T : ChatContentItem, new()
    {
        var list = page.List(name, ChatMessageViewsHolder.HeadSize, ChatMessageViewsHolder.Build);
        (list.Spacing, list.Padding) = (22, new Insets(24, 28));
        // List is set in the initialiser, so the component already has it when it is attached.
        return list.Stretch(0, HeaderHeight, 0, bottom).Object.Add(new T { List = list });
    }

    private static SceneObject FinishedList(SceneObject page)
    {
        // It ends 144 above the bottom here. ShowWatchAD raises that to 420 while the offer is
        // open, and puts it back afterwards.
        var history = Bubbles<ChatHistoryContentItem>(page, nameof(ChatView.ChatHistory), FooterHeight).Hidden();
        var hint = history.EmptyHint = history.Group("EmptyHint").Sized(480, 400).Hidden();
        hint.Icon("head_tici", 168).At(Anchor.Top, y: 40);
        hint.Label("还没有聊天记录", TextStyles.Heading).At(Anchor.Top, y: 232);
        hint.Label("故事往下读，他会来找你的", TextStyles.Small, Palette.Muted).At(Anchor.Top, y: 286);
        return history.Object;
    }

    private static void Header(ChatView view)
    {
        var bar = view.Panel(Bar).Band(Anchor.Top, 0, HeaderHeight);
        bar.Panel(new Box(Palette.Gold)).Band(Anchor.Bottom, 0, 2);
        view.Close = bar.Group(nameof(view.Close)).At(Anchor.Left, 16).Sized(Metrics.Touch, 96).Tappable();
        view.Close.Icon("icon_back", 52, Palette.Ink);

        var who = view.Identity = bar.Group("Identity").Stretch();
        view.MaleLeadHead = who.Slot("Head").At(Anchor.Left, HeadLeft).Sized(92);
        // The head ends at 96 + 92 = 188, so the texts start 18 to its right.
        view.MaleLeadMan = who.Label("", TextStyles.Title).Aligned(Anchor.Left).Stretch(206, 22, 200, 64);
        view.Name = who.Label("", TextStyles.Caption, Palette.Muted).Aligned(Anchor.Left).Stretch(206, 78, 200, 26);
        // This takes the same rectangle as Name, so the two would overlap if both showed.
        // SetInputing switches them as a pair.
        view.Inputing = who.Label("对方正在输入…", TextStyles.Caption, Palette.Berry)
            .Aligned(Anchor.Left).Stretch(206, 78, 200, 26).Breathes(seconds: 1.5f).Hidden();

        var favour = bar.Panel(Boxes.Chip).At(Anchor.Right, Metrics.Margin).Sized(148, 64);
        favour.Icon("gem_heart", 48).At(Anchor.Left, 14);
        view.GoodFeeling = favour.Label("", TextStyles.Strong, Palette.Berry).OneLine().Stretch(60, 0, 16, 0);
    }

    private static void Footer(ChatView view)
    {
        var bar = view.Footer = view.Panel(Bar).Band(Anchor.Bottom, 0, FooterHeight).Hidden().Object;
        bar.Panel(new Box(Palette.Gold)).Band(Anchor.Top, 0, 2);
        // The hint and the button share the bar. ShowChatResultPage shows the button for a chat of
        // the story and the hint for any other.
        var idle = view.OverHint = bar.Panel(Boxes.Chip).Sized(Metrics.ContentWidth, 80).Object;
        idle.Icon("icon_chat", 40, Palette.Rose).At(Anchor.Left, 32);
        idle.Label("今天先聊到这里", TextStyles.Small, Palette.Muted).Stretch();
        view.ToStory = bar.PrimaryButton(nameof(view.ToStory), "回到故事").Sized(420, 88);
    }

    private static void Replies(ChatView view)
    {
        // Topics and options are both built into this one sheet, and the mediator shows one group
        // at a time.
        var sheet = view.SelectBackground = BottomSheet(view, nameof(view.SelectBackground));
        view.ChatEventList = TopicListTemplate.Build(sheet);

        var select = view.ChatSelect = sheet.Group(nameof(view.ChatSelect)).Stretch();
        view.SelectTitle = select.Label("", TextStyles.Heading).At(Anchor.Top, y: 22);
        select.Divider().At(Anchor.Top, y: 68);
        // The hint fills the sheet while no reply can be picked. EnabledChatPanelButton swaps it
        // with the options.
        Listening(view.ListeningHint = select.Group(nameof(view.ListeningHint)).Stretch());

        var options = select.Group("Options").Stretch(Metrics.Margin, 104, Metrics.Margin, Metrics.Margin);
        options.Add(new VerticalLayout { Spacing = 18, FillsWidth = true, Alignment = Anchor.Top });
        // Names count from 1 but positions from 0: a tap on SelectButton1 raises SelectEvent with
        // 0.
        view.SelectButton = [Reply(options, 1), Reply(options, 2), Reply(options, 3)];
        // Captions are taken in button order, because SetOptionButton and EnabledChatPanelButton
        // pair label and button by position.
        view.SelectText = [.. view.SelectButton.Select(button => button.Caption())];
    }

    /// <summary>His side of the conversation, typing, while she has nothing to answer yet.</summary>
    private static void Listening(SceneObject hint)
    {
        var bubble = hint.Picture("chat_bubble").At(Anchor.Center, y: -30).Sized(168, 84);
        bubble.Color = Palette.Blush;
        foreach (var dot in Enumerable.Range(0, 3))
        {
            // The dots start at 52, 84 and 116, and blink in turn with offsets 0, 0.2 and 0.4.
            bubble.Panel(new Box(Palette.Rose, Boxes.Round)).At(Anchor.Left, 52 + 32 * dot).Sized(18)
                .Blinks(at: 0.2f * dot);
        }

        hint.Label("先听听他怎么说", TextStyles.Small, Palette.Muted).At(Anchor.Center, y: 54);
    }

    /// <summary>
    /// Hidden until EnabledChatPanelButton finds words in its caption, so a chat with fewer than
    /// three options leaves no blank button.
    /// </summary>
    private static Button Reply(SceneObject options, int number) =>
        options.ChoiceButton($"SelectButton{number}", Metrics.ContentWidth).Hidden();

    private static void VideoOffer(ChatView view)
    {
        var sheet = view.WatchAD = BottomSheet(view, nameof(view.WatchAD)).Rises().Hidden();
        // WatchAdScript sets the sprite in OnEnable, so it needs the slot beforehand. The
        // initialiser assigns it before Add.
        sheet.Add(new WatchAdScript { Portrait = sheet.Slot("Portrait").At(Anchor.Left, 40).Sized(240, 320) });
        sheet.Label("让他更心动一点", TextStyles.Title).At(Anchor.TopLeft, 304, 44).Sized(414, 56);
        sheet.Label("看一段视频，本次好感翻倍\n没加到好感，也送你5点", TextStyles.Small, Palette.Muted)
            .At(Anchor.TopLeft, 304, 108).Sized(414, 80);
        // Both buttons are centred under the text column: 336 + 350 / 2 and 304 + 414 / 2 are both
        // 511.
        view.WatchADConfirm = sheet.PrimaryButton(nameof(view.WatchADConfirm), "观看视频")
            .At(Anchor.TopLeft, 336, 206).Sized(350, 84);
        view.WatchADConfirm.Icon("icon_video", 40).At(Anchor.Left, 44);
        view.WatchADCancel = sheet.SecondaryButton(nameof(view.WatchADCancel), "下次吧")
            .At(Anchor.TopLeft, 336, 306).Sized(350, Metrics.Touch);
    }

    // Its lower corners lie off the screen.
    private static SceneObject BottomSheet(ChatView view, string name)
    {
        var sheet = view.Group(name).Band(Anchor.Bottom, 0, SheetHeight);
        // The panel overshoots the group by 2 at each side, which hides the 1.5 wide border there,
        // and by 2 * 36 = 72 below, which hides the rounded corners. As a raycast target it
        // catches taps that miss the buttons.
        sheet.Panel(Sheet).Stretch(-2, 0, -2, -2 * SheetCorner).RaycastTarget = true;
        return sheet;
    }
}
