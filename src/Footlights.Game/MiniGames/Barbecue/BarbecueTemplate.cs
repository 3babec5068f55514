/*
 * Builds the barbecue page and fills in the fields of StoryBBQGame, BBQItem and BBQGuide. One loop
 * over Menu makes a dish, a tray and a skewer for each food, so a new entry also raises the number
 * that the game waits for. Some links go by name or position instead of by field: the game looks
 * up "Rack", a skewer accepts names with "dish" in them, and its cooked picture is its first
 * child. The guide is added last, to lie over the rest.
 */
namespace Footlights.Game.MiniGames.Barbecue;

internal static class BarbecueTemplate
{
    public const string Address = "ui_game_bbq";

    /// <summary>
    /// These positions count y downwards from the top of the page; Along flips the sign where an
    /// anchored position is set directly.
    /// </summary>
    private const float Middle = Screen.Width / 2f;
    private const float DishY = 716;
    private const float RackY = 925;
    private const float GrillY = 955;
    private const float TrayY = 1218;
    /// <summary>
    /// One loop of a hint. The hand is opaque from 0.25 to 1.6 seconds, makes its move from 0.35 to
    /// 1.35, and fades out by this time, so a value under 1.6 would put the keys out of order.
    /// </summary>
    private const float HintSeconds = 2;

    private static readonly (string Food, float CookTime)[] Menu =
        [("squid", 2.5f), ("corn", 3), ("prawns", 2), ("wings", 3.5f)];

    public static void Build(SceneObject root)
    {
        // StoryBBQGame switches this CanvasGroup's Interactable on in Init and off in Complete.
        root.CenteredAt(0, 0).Sized(Screen.Width, Screen.Height).Add<CanvasGroup>();
        var game = root.Add<StoryBBQGame>();

        // A click that reached the story page would skip the game.
        root.ObserveTrigger(_ => { }, PointerEvents.Click);
        root.Backdrop("bbq_backdrop");
        root.Label("海滩烧烤", TextStyles.Display.OverPicture(), Palette.Candle).At(Anchor.Top, y: 184);
        root.Label("一回只烤一样，烤好了再装盘", TextStyles.Small.OverPicture(), Color.White).At(Anchor.Top, y: 256);

        root.Picture("bbq_grill").CenteredAt(Middle, GrillY);
        root.Picture("bbq_coals").CenteredAt(Middle, GrillY);
        root.Picture("bbq_rack").CenteredAt(Middle, GrillY);
        // Its top is at 1118, so the trays' y of 100 inside it comes out at TrayY, 1218. Grouping
        // them lets the game hide the whole row at once.
        game.Bottom = root.Group("Bottom").At(Anchor.Top, y: TrayY - 100).Sized(Screen.Width, 200);
        foreach (var (index, (food, cookTime)) in Menu.Index())
        {
            // A skewer is served onto any childless object whose name has "dish" in it.
            root.Picture("bbq_plate").Named($"Dish{index}").CenteredAt(Column(index), DishY).RaycastTarget = true;
            Skewer(game.Bottom.Picture("bbq_tray").CenteredAt(Column(index), 100), food, cookTime);
        }

        // The drop target, apart from the rack's picture. It must catch the pointer to be reported
        // under a dragged skewer, and keep its name, which both StoryBBQGame.Init and
        // BBQItem.OnEndDrag look for.
        root.Group("Rack").CenteredAt(Middle, RackY + 20).Sized(530, 280).CatchPointer();
        game.Effect = Smoke(root.Group("Effect").CenteredAt(Middle, RackY).Sized(260, 100));
        game.NextBtn = root.PrimaryButton("NextBtn", "开吃啦").CenteredAt(Middle, TrayY);
        // PlayShowNextBtn fades the button in through this group.
        game.NextBtn.Object.Add<CanvasGroup>();
        game.Guide = Guide(root.Group("Guide").Stretch());
    }

    /// <summary>
    /// Gives 102, 284, 466 and 648 for the four foods, shared by dishes and trays so that they line
    /// up.
    /// </summary>
    private static float Column(int index) => 102 + 182 * index;

    private static void Skewer(IPlaced tray, string food, float cookTime)
    {
        var raw = tray.Picture($"bbq_{food}_raw").Named(food).Sized(190);
        // Has to stay the first child, since BBQItem shows and fades Children[0].
        raw.Picture($"bbq_{food}_cooked").Stretch();
        raw.Object.Add(new BBQItem { CookTime = cookTime, CookedFadeInTime = 1.2f });
    }

    private static SceneObject Smoke(SceneObject effect)
    {
        // The game finds emitters by searching below Effect, so one added here starts and stops
        // with the others.
        effect.Group("Smoke").Stretch().Add(new ParticleEmitter
        {
            Sprite = Sprite.Named("bbq_smoke"),
            Rate = 4,
            Lifetime = 1.8f,
            Size = (90, 170),
            Velocity = new Vector2(10, 120),
            Scatter = 30,
        }).Alpha = 0.55f;
        effect.Group("Sparks").Stretch().Add(new ParticleEmitter
        {
            Sprite = Sprite.Named("bbq_spark"),
            Burst = 10,
            Rate = 9,
            Lifetime = 0.9f,
            Size = (14, 30),
            Velocity = new Vector2(0, 170),
            Scatter = 110,
        });
        return effect;
    }

    private static BBQGuide Guide(SceneObject panel)
    {
        var guide = panel.Add<BBQGuide>();
        // Covers the whole panel, and BBQGuide listens for the dismissing tap on it.
        guide.Cover = panel.Scrim(0.2f).Named("Cover").Object;
        var card = panel.Panel(Boxes.Card).CenteredAt(Middle, 460).Sized(600, 170);
        var advice = card.Label("", TextStyles.Strong).Band(Anchor.Top, 38, 48);
        card.Label("轻触屏幕，开始动手", TextStyles.Caption, Palette.Muted).Band(Anchor.Top, 98, 34);
        var arrow = panel.Picture("bbq_hint_arrow").CenteredAt(0, 0).Rotated(-20).Transform;
        var hand = panel.Picture("hand_pointer").CenteredAt(0, 0);
        // Near the picture's top edge, so the hand hangs below the spot that it traces.
        hand.Transform.Pivot = new Vector2(0.35f, 0.95f);

        // BBQGuide plays a clip by name and hands that name back on dismissal, so the names have
        // to be its constants.
        panel.Add(new Animator()
            .With(Gesture(BBQGuide.ToCook, "把食材拖到烤架上，一回只烤一样", new(Column(1), TrayY), new(Middle, RackY)))
            .With(Gesture(BBQGuide.ToFinish, "烤好了！拖到空盘子里吧", new(Middle, RackY), new(Column(2), DishY))));
        return guide;

        // The hand traces the drag, beside an arrow that points the same way.
        AnimationClip Gesture(string name, string words, Vector2 from, Vector2 to) =>
            new AnimationClip(name, HintSeconds, loops: true)
                .Track(alpha => hand.Alpha = alpha, (0, 0), (0.25f, 1), (1.6f, 1), (HintSeconds, 0))
                .Track(
                    progress =>
                    {
                        // Both clips share one label, hand and arrow, so the playing clip sets the
                        // words as well as the positions.
                        advice.Content = words;
                        hand.Transform.AnchoredPosition = Along(from, to, progress);
                        // Halfway along the drag and 70 to the left: from the tray at y 1218 to
                        // the rack at 925, the arrow sits at -1071.5.
                        arrow.AnchoredPosition = Along(from, to, 0.5f) - new Vector2(70, 0);
                    },
                    (0.35f, 0), (1.35f, 1));

        static Vector2 Along(Vector2 from, Vector2 to, float share) =>
            Vector2.Lerp(from, to, share) * new Vector2(1, -1);
    }
}
