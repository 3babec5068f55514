/*
 * Builds the hidden topic panel and the factory for its rows. Build hands the list to
 * ChatEventLists, which later binds topics to rows made by Row; Row only wires up the fields that
 * EventItemScript fills.
 */
namespace Footlights.Game.Chat.Topics;

/// <summary>The topics, as a stack of tickets whose stubs say what each costs.</summary>
internal static class TopicListTemplate
{
    private const float RowHeight = 96;
    private const float StubCentre = 612;

    public static SceneObject Build(IPlaced sheet)
    {
        var panel = sheet.Group("ChatEventList").Stretch().Hidden();
        panel.Label("想和他聊点什么？", TextStyles.Heading).At(Anchor.Top, y: 20);

        var list = panel.List("Topics", RowHeight, Row).Stretch(0, 80, 0, 0);
        (list.Spacing, list.Padding) = (8, new Insets(Metrics.Margin, 0, Metrics.Margin, 24));
        return panel.Add(new ChatEventLists
        {
            List = list,
            availableIcons = [Sprite.Named("chat_topic_rose"), Sprite.Named("chat_topic_peach")],
        }).Object;
    }

    private static EventItemScript Row(SceneObject list) => SceneObject.Build("Topic", root =>
    {
        var row = root.Add<EventItemScript>();
        row.Button = root.Tappable();
        row.Background = root.Slot("Background", Fit.Stretch).Stretch();
        row.Describe = root.Label("", TextStyles.Body).Aligned(Anchor.Left).OneLine().Stretch(40, 0, 220, 0);

        row.New = root.Panel(Boxes.Dot).Named("New").CenteredAt(500, RowHeight / 2).Sized(56, 40);
        row.New.Label("新", TextStyles.Caption, Color.White).Stretch();

        // Open, AD and Diamond share the stub because InitItemStyle shows just one of them: Open
        // for a free or owned topic, AD for a video, Diamond for a paid topic not yet owned.
        row.Open = root.Icon("icon_chat", 44, Palette.Rose).CenteredAt(StubCentre, RowHeight / 2);
        row.AD = root.Icon("gem_video", 58).CenteredAt(StubCentre, RowHeight / 2);
        row.Diamond = root.Icon("gem_diamond", 46).CenteredAt(StubCentre - 30, RowHeight / 2);
        // A child of the diamond, so the price hides with it. The icon is centred at 582 and spans
        // 559 to 605; the price follows from 605 to 661, which keeps the pair around StubCentre.
        row.Price = row.Diamond.Label("", TextStyles.Strong, Palette.Berry).At(Anchor.Left, 46).Sized(56, 46).OneLine();
    }, list).Get<EventItemScript>();
}
