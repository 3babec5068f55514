/*
 * Builds the scratch page's object tree and fills in the fields of SmearView and SmearWidget.
 * Build makes the page, its card and the three buttons; Card lays out title, caption and framed
 * picture, and uses Guide and Sparks for the hand and the two emitters. The tree must be complete
 * before SmearView.Init runs, as that reads these fields.
 */
namespace Footlights.Game.MiniGames.ScratchCard;

/// <summary>
/// A keepsake in a paper mount, under its title and its caption. It lies face down until they have been read.
/// </summary>
internal static class SmearTemplate
{
    private const float Mount = 18;

    private static readonly Vector2 PictureSize = new(600, 800);

    public static void Build(SceneObject root)
    {
        var view = root.Page<SmearView>();
        view.RootCanvasGroup = root.Get<CanvasGroup>();
        root.Backdrop("card_table");
        view.SmearWidget = Card(root);

        view.NextSectionBtn = root.PrimaryButton(nameof(view.NextSectionBtn), "继续").At(Anchor.Bottom, y: 36);
        // SmearView fades the button in through this group.
        view.NextSectionBtn.Object.Add<CanvasGroup>();
        view.ToChapterSelect = root.BackButton(nameof(view.ToChapterSelect));
        view.ToMainBtn = root.IconButton(nameof(view.ToMainBtn), "icon_home")
            .At(Anchor.TopRight, Metrics.Margin, Metrics.Margin);
    }

    private static SmearWidget Card(SceneObject root)
    {
        var card = root.Group("Card").Stretch().Add(new SmearWidget { Radius = 52 });
        card.Title = card.Slot(nameof(card.Title)).At(Anchor.Top, y: 84).Object.Add<ImageSetter>();
        card.Text = card.Label("", TextStyles.Body with { Face = Face.Serif, Leading = 1.7f }, Palette.Paper)
            .Band(Anchor.Top, 212, 112, Metrics.Margin);

        // The panel is the picture plus the mount on both sides, 600 + 2 * 18 = 636 by 836, and
        // Face is inset by 18, which leaves 600 by 800 for the picture and the mist.
        var face = card.Panel(Boxes.Tile with { Radius = 14, Shadow = Boxes.SoftShadow })
            .At(Anchor.Top, y: 346).Sized(PictureSize.X + 2 * Mount, PictureSize.Y + 2 * Mount)
            .Group("Face").Stretch(Mount);
        // Stays in view while the widget hides Image and Mask, which come after it.
        face.Picture("card_back");
        card.Image = face.Slot(nameof(card.Image), Fit.Stretch).Stretch().Object.Add<ImageSetter>();
        card.Mask = face.Group(nameof(card.Mask)).Stretch().Add<RawImage>();
        card.Guide = Guide(card.Mask).Hidden();
        // No burst here, as SmearTrail emits at the finger; the celebration bursts 46 when played.
        card.Trail = face.Add(new SmearTrail { Sparks = Sparks(face, burst: 0, lifetime: 0.7f) });
        card.Celebration = Sparks(face, burst: 46, lifetime: 2);
        return card;
    }

    /// <summary>A child of the mist, so that a drag which begins on it goes on to the mist.</summary>
    private static SmearGuide Guide(RawImage mist)
    {
        var cover = mist.Scrim(0.3f).Named("Cover");
        var hand = cover.Picture("hand_pointer").Named("GuideHand").Transform;
        cover.Panel(Boxes.Glass).At(Anchor.Bottom, y: 56).Sized(400, Metrics.Touch)
            .Label("来回擦一擦，看看是谁", TextStyles.Strong, Color.White).OneLine().Stretch(24, 0, 24, 0);
        // The hand sweeps between x -130 and 150 twice in 2.4 seconds, while y goes from 90 to
        // -110 and back. Each track ends on its first value, so the loop has no jump.
        cover.Object.Add<Animator>().With(new AnimationClip("rub", 2.4f, loops: true)
            .Track(x => hand.X = x, (0, -130), (0.6f, 150), (1.2f, -130), (1.8f, 150), (2.4f, -130))
            .Track(y => hand.Y = y, (0, 90), (1.8f, -110), (2.4f, 90)));
        return cover.Object.Add<SmearGuide>();
    }

    private static ParticleEmitter Sparks(SceneObject face, int burst, float lifetime) =>
        face.Group(nameof(Sparks)).Stretch().Add(new ParticleEmitter
        {
            Sprite = Sprite.Named("fx_sparkle_gold"),
            PlaysOnEnable = false,
            Burst = burst,
            Lifetime = lifetime,
            Size = (28, 50),
            Velocity = new Vector2(0, 30),
            Scatter = 80,
        });
}
