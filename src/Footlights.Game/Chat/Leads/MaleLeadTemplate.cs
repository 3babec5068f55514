/*
 * Builds the leads' page and fills the fields of MaleLeadView that its mediator works with. Build
 * lays one full-size scene per lead on top of each other, then the tab bar, the back button, the
 * favour counter and the gain panel. Scenes and tabs are both made from LeadProfile.All, so a
 * position means the same lead in each array. The counter is shared: the mediator writes the
 * stored favour to it, and the gain panel counts in it.
 */
using Footlights.Foundation.UI.Widgets;
using Footlights.Game.Story.Results.Widgets;

namespace Footlights.Game.Chat.Leads;

/// <summary>One lead at a time, in his own place, over a bar with the four of them.</summary>
internal static class MaleLeadTemplate
{
    private const float BarHeight = 214;
    private const float TabWidth = 176;

    public static void Build(SceneObject root)
    {
        var view = root.Page<MaleLeadView>();
        // All scenes start hidden and the first is then shown, to match the tab that TabBar
        // switches on. Later changes come from the mediator, which shows or hides only the scene
        // whose toggle changed.
        view.TabComtent = [.. LeadProfile.All.Select(lead => Scene(root, lead).Hidden())];
        view.TabComtent[0].SetActive(true);
        TabBar(view);
        view.Close = root.BackButton(nameof(view.Close));

        var favour = root.Panel(Boxes.Glass with { Fill = Palette.Night.WithAlpha(0.9f) })
            .At(Anchor.TopRight, Metrics.Margin, Metrics.Margin).Sized(236, Metrics.Touch);
        var heart = favour.Icon("gem_heart", 54).CenteredAt(44, Metrics.Touch / 2);
        favour.Label("好感", TextStyles.Small, Palette.Candle).At(Anchor.Left, 76).Sized(56, 40);
        view.topText = favour.Label("", TextStyles.Action, Color.White).OneLine().Stretch(134, 0, 22, 0);
        view.GainPanel = GainPanel(root, view.topText, heart.Transform);
    }

    /// <summary>
    /// The scene's component also carries the marks of its chat button, so the mediator can update
    /// it in the same way as a tab.
    /// </summary>
    private static TabComtent Scene(SceneObject page, LeadProfile lead)
    {
        var scene = page.Group(lead.Key).Stretch().Add<TabComtent>();
        scene.Backdrop(lead.Place);
        scene.Picture(lead.Bust).At(Anchor.Top, y: 110).Rises();

        var card = scene.Card(Metrics.ContentWidth, 186).At(Anchor.Bottom, y: BarHeight + 20);
        card.Label(lead.Name, TextStyles.Display).Aligned(Anchor.Left).At(Anchor.TopLeft, 44, 28).Sized(140, 74);
        // The chip grows with the trade's length: two characters give 36 + 48 = 84, four give 132.
        card.Panel(Boxes.Chip).At(Anchor.TopLeft, 188, 46).Sized(36 + 24 * lead.Trade.Length, 42)
            .Label(lead.Trade, TextStyles.Caption, Palette.Berry).Stretch();
        card.Label(lead.Status, TextStyles.Small, Palette.Muted)
            .Aligned(Anchor.Left).At(Anchor.TopLeft, 44, 110).Sized(360, 40);

        scene.ChatButton = card.PrimaryButton(nameof(scene.ChatButton), "找他聊天").At(Anchor.Right, 36).Sized(236, 88);
        Marks(scene, scene.ChatButton);
        return scene;
    }

    private static void TabBar(MaleLeadView view)
    {
        var bar = view.Panel(new Box(Palette.Paper)).Band(Anchor.Bottom, 0, BarHeight);
        bar.Panel(new Box(Palette.Gold)).Band(Anchor.Top, 0, 2);
        var group = bar.Object.Add<ToggleGroupEx>();
        // Subtracting 1.5 centres four tabs: they sit at -264, -88, 88 and 264. Another number of
        // leads needs another offset.
        var tabs = LeadProfile.All
            .Select((lead, index) => Tab(bar, lead, group).At(Anchor.Center, (index - 1.5f) * TabWidth))
            .ToArray();
        // Switched on without an event, as the mediator sets up the first tab itself.
        tabs[0].SetIsOnWithoutNotify(true);
        view.Toggle = tabs;
        // The mediator reads these arrays by position in MaleLead.Keys, so that order and the
        // order of LeadProfile.All must agree.
        view.TabBarComtent = [.. tabs.Select(tab => tab.Object.Get<TabBarComtent>())];
        view.ToogleAnimation = [.. tabs.Select(tab => tab.Object.Get<ToogleAnimation>())];
    }

    private static ToggleEx Tab(Image bar, LeadProfile lead, ToggleGroupEx group)
    {
        var tab = bar.Group($"Tab{MaleLead.IndexOf(lead.Key)}").Sized(TabWidth, BarHeight);
        var ring = tab.Panel(Boxes.RosePill with { Border = null }).At(Anchor.Top, y: 16).Sized(120);
        var head = tab.Icon(lead.Head, 108).At(Anchor.Top, y: 22);
        Marks(tab.Add<TabBarComtent>(), head);
        tab.Label(lead.Name, TextStyles.SmallStrong).At(Anchor.Top, y: 138).Sized(TabWidth, 40);

        // The track takes its width from the animation's Travel, so a change to that constant
        // changes both.
        var track = tab.Panel(new Box(Palette.Rose, Boxes.Round))
            .At(Anchor.Top, y: 186)
            .Sized(ToogleAnimation.Travel, 4);
        var knob = track.Icon("gem_heart", 26).CenteredAt(0, 2);
        tab.Add(new ToogleAnimation { AnimationSceneObject = knob.Object });
        // The track is the toggle's checkmark and holds the knob, so the two appear and vanish
        // together.
        return tab.Add(new ToggleEx { Graphic = ring, CheckmarkSubPanel = track, group = group });
    }

    /// <summary>
    /// Puts a count and a chat icon on the same corner of the bearer. They overlap, so only one
    /// should be visible at a time; the mediator picks it by the kind of chat that is waiting.
    /// </summary>
    private static void Marks(TabBarComtent marks, IPlaced bearer)
    {
        marks.Spot = bearer.Badge().At(Anchor.TopRight, -10, -8).Sized(44);
        marks.SpotText = marks.Spot.Label("", TextStyles.Caption with { Face = Face.Bold }, Color.White).Stretch();
        marks.Icon = bearer.Panel(Boxes.PaperPill).At(Anchor.TopRight, -12, -10).Sized(48);
        marks.Icon.Icon("icon_chat", 30, Palette.Berry);
    }

    /// <summary>
    /// The component sits on the outer group and only the card is hidden, so the panel itself stays
    /// active between plays. The hearts' start belongs to the card, while their end is the heart
    /// beside the page's counter.
    /// </summary>
    private static FavourGainPanel GainPanel(SceneObject page, Text counter, Transform counterHeart)
    {
        var gain = page.Group("Gain").Stretch().Add<FavourGainPanel>();
        var card = gain.Panel(Boxes.Card).At(Anchor.Top, y: 690).Sized(540, 172).Hidden();
        gain.midPanel = card.Object.Add<CanvasGroup>();
        gain.MaleLeadIcon = card.Slot("Head").At(Anchor.Left, 30).Sized(116);
        gain.MaleLeadName = card.Label("", TextStyles.Heading)
            .Aligned(Anchor.Left).At(Anchor.TopLeft, 170, 34).Sized(160, 48);
        card.Icon("gem_heart", 46).CenteredAt(192, 112);
        gain.startHeartTransform = card.Group("HeartStart").CenteredAt(480, 0).Transform;
        gain.MiddleGoodFeeling = card.Label("", TextStyles.Action)
            .Aligned(Anchor.Left).At(Anchor.TopLeft, 224, 88).Sized(100, 48);
        gain.likeLevelTextPlus = card.Label("", new TextStyle(64, Face.Bold), Palette.Berry)
            .CenteredAt(420, 84).Sized(170, 100);
        (gain.topText, gain.endHeartTransform) = (counter, counterHeart);
        // Wake calls this factory to fill its pool, so it has to be set before the panel wakes.
        gain.heartTemplate = pool => pool.Icon("gem_heart", 52).Object.Add<HeartFlyController>();
        return gain;
    }
}
