/*
 * Builds the grade bar and the crown show in code, and hands each component the parts that it
 * animates later. Both use Crown, which gives an animator with a dull and a lit state. Parts that
 * appear later start hidden or empty: the fill at 0, the banners at alpha 0 and the particles
 * unplayed. The components must raise them, as nothing here starts an animation.
 */
namespace Footlights.Game.Story.Results.Widgets;

/// <summary>The pieces that the result pages are made of. Each covers its page, and places its own parts.</summary>
internal static class ResultTemplates
{
    private const float TrackWidth = 520;
    /// <summary>
    /// Length of the pop in Crown, and the time of its last scale keyframe, so the two end
    /// together.
    /// </summary>
    private const float LightSeconds = 0.5f;

    public static GradeBar GradeBar(this SceneObject page)
    {
        var bar = page.Group(nameof(GradeBar)).Stretch().Add<GradeBar>();
        var plate = bar.Panel(Boxes.Glass with { Radius = 32 }).At(Anchor.Bottom, y: 48)
            .Sized(Metrics.ContentWidth, 164);
        var track = plate.Panel(new Box(Color.White.WithAlpha(0.22f), Boxes.Round))
            .At(Anchor.BottomLeft, 100, 32).Sized(TrackWidth, 30);
        var fill = track.Panel(
            new Box(Palette.Rose, Boxes.Round) { FillEnd = Palette.Candle, FillsSideways = true }).Stretch();
        fill.FillAmount = 0;
        bar.gradeBarProgressController = fill.Object.Add<GradeBarProgressController>();
        // The type needs its namespace here, because the plain name would mean the method
        // GradeBar. Each mark is a fraction of the track: 0.5 puts a crown at 260 of 520. The
        // crowns keep the order of CrownMarks.
        bar.crownAnimators =
            [.. Widgets.GradeBar.CrownMarks.Select(mark => Crown(track, 80).CenteredAt(mark * TrackWidth, -46))];
        bar.reliTransform = track.Icon("gem_heart", 96).CenteredAt(-26, 12).Transform;
        // Only the recipe is stored; no glow ball is placed on the bar here.
        bar.glowBallTemplate = new Template(GlowBall);
        return bar;
    }

    public static T Crowns<T>(this SceneObject page, T show) where T : CrownShow
    {
        // The show joins the page before its parts are made, since they are all built as its
        // children.
        page.Group(nameof(Crowns)).Stretch().Add(show);
        // Left, middle, right, spaced 160 apart around 375, with the middle one larger. Their
        // order in the array is the order in which the show sees them.
        show.crownAnimators =
        [
            Crown(show, 128).CenteredAt(215, 142),
            Crown(show, 164).CenteredAt(375, 104),
            Crown(show, 128).CenteredAt(535, 142),
        ];
        // Both banners take the same spot at alpha 0, so neither verdict is seen until its own
        // group is faded in.
        show.resultWin = Banner(show, "result_banner_win", "演出成功", Palette.Candle);
        show.resultLose = Banner(show, "result_banner_lose", "还差一点", Color.White);
        show.starParticles = show.Group("Stars").CenteredAt(375, 150).Sized(420, 120).Add(new ParticleEmitter
        {
            Sprite = Sprite.Named("fx_sparkle_gold"),
            PlaysOnEnable = false,
            Burst = 28,
            Rate = 5,
            Lifetime = 1.8f,
            Size = (28, 50),
            Scatter = 190,
            Gravity = new Vector2(0, -90),
        });
        return show;
    }

    private static CanvasGroup Banner(IPlaced show, string sprite, string verdict, Color ink)
    {
        var banner = show.Picture(sprite).CenteredAt(375, 264);
        banner.Label(verdict, TextStyles.Display.OverPicture() with { Tracking = 12 }, ink).Band(Anchor.Top, 12, 80);
        return banner.Object.Add(new CanvasGroup { Alpha = 0 });
    }

    /// <summary>A dull crown, over which a golden one pops up in its state "Light".</summary>
    private static Animator Crown(IPlaced parent, float size)
    {
        var crown = parent.Group(nameof(Crown)).Sized(size);
        crown.Icon("gem_crown_empty", size);
        // Glow and golden crown share one group, so that a clip can switch and scale them together
        // while the dull crown stays as it is.
        var lit = crown.Group("Lit");
        lit.Icon("fx_glow_gold", size * 1.7f);
        lit.Icon("gem_crown", size);
        // "Light" switches the group on at time 0, shrinks it from 1.8 to 1 by 0.5 seconds, and
        // plays its sound at the start. Its name comes from CrownShow, so the two can't drift
        // apart.
        return crown.Add<Animator>()
            .With(new AnimationClip("Dull").Track(_ => lit.SetActive(false), (0, 0)))
            .With(new AnimationClip(CrownShow.Light, LightSeconds)
                .Track(_ => lit.SetActive(true), (0, 0))
                .Track(scale => lit.Scaled(scale), (0, 1.8f), new Keyframe(LightSeconds, 1, Ease.OutBack))
                .Event(0, () => GameFacade.Instance.PlayAudio("Sfx_Favour")));
    }

    private static void GlowBall(SceneObject root)
    {
        root.Sized(120).Add(new Image { Sprite = Sprite.Named("fx_glow_gold") });
        root.Add<GradeBarGlowBallController>();
    }
}
