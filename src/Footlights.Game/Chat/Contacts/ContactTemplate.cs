/*
 * Builds the contacts page in code: backdrop, scrolling list, header and back button, with the
 * references stored on ContactView for its mediator. Row is handed to the list as its factory and
 * makes blank cards; ConcactItemScript.InitItemStyle fills them when they are bound.
 */
namespace Footlights.Game.Chat.Contacts;

/// <summary>A calling card for each lead.</summary>
internal static class ContactTemplate
{
    private const float RowHeight = 240;
    /// <summary>
    /// The portrait ends at 40 + 168 = 208, which leaves 28 before the words.
    /// </summary>
    private const float WordsLeft = 236;

    public static void Build(SceneObject root)
    {
        var view = root.Page<ContactView>();
        root.Backdrop();
        view.ContactLists = root.Scroller("Contacts").Stretch(0, Metrics.HeaderHeight, 0, 0).Object.Add(new ContactLists
        {
            CreateRow = Row,
            RowSize = RowHeight,
            Spacing = 28,
            Padding = new Insets(Metrics.Margin, 60),
        });
        root.Header("通讯录");
        view.Close = root.BackButton(nameof(view.Close));
    }

    private static ConcactItemScript Row(SceneObject list)
    {
        var card = list.BoxButton("Contact", Boxes.Card);
        // The whole card is the row's button, so a tap anywhere on it can choose the lead.
        var row = card.Object.Add(new ConcactItemScript { Button = card });
        row.malelead = card.Slot("Malelead").At(Anchor.Left, 40).Sized(168);
        row.tips = row.malelead.Badge().At(Anchor.TopRight, 6, 6).Sized(36);
        row.name = card.Label("", TextStyles.Title)
            .Aligned(Anchor.Left)
            .At(Anchor.TopLeft, WordsLeft, 36)
            .Sized(100, 54);
        // The name is 100 wide, so the trade starts 6 after it, at 236 + 106 = 342. A wider name
        // label needs this offset moved too.
        row.trade = card.Label("", TextStyles.Caption, Palette.Berry)
            .Aligned(Anchor.Left).At(Anchor.TopLeft, WordsLeft + 106, 52).Sized(200, 34);
        row.status = card.Label("", TextStyles.Small, Palette.Muted)
            .Aligned(Anchor.Left).At(Anchor.TopLeft, WordsLeft, 96).Sized(370, 40);

        var count = card.Panel(Boxes.Chip).At(Anchor.TopLeft, WordsLeft, 150).Sized(196, 52);
        count.Icon("icon_chat", 32, Palette.Rose).At(Anchor.Left, 20);
        // The icon ends at 20 + 32 = 52, so the text starts at 56 and has 196 - 56 - 16 = 124
        // left.
        row.eventCount = count.Label("", TextStyles.SmallStrong).OneLine().Stretch(56, 0, 16, 0);
        card.Icon("icon_chevron_right", 44, Palette.Rose).At(Anchor.Right, 32);
        return row;
    }
}
