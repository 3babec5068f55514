/*
 * Builds the story page and assigns StoryView its parts. Later parts lie over earlier ones, so the
 * order of the calls decides what is seen and which part gets a tap.
 */
namespace Footlights.Game.Story.Page;

internal static class StoryTemplate
{
    public static void Build(SceneObject root)
    {
        var view = root.Page<StoryView>();
        root.Panel(new Box(Palette.Night)).Stretch();

        // Behind the scene, so that a choice, a prop or a game keeps the taps that land on it.
        root.TapArea("Page").Clicked += view.OnClickNext;
        view.ImageNode = root.Group("ImageNode").Stretch().Transform;
        view.TapCue = root.Picture("story_cue").CenteredAt(666, 1260).Bobs(distance: 5, seconds: 1).Object;
        view.NextSectionWidget = Curtain(root);
        view.ToChapterBtn = root.BackButton("ToChapterBtn");
        view.ToHomeBtn = root.IconButton("ToHomeBtn", "icon_home")
            .At(Anchor.TopLeft, Metrics.Margin + Metrics.Touch + Metrics.Gap, Metrics.Margin);
    }

    private static NextSectionWidget Curtain(SceneObject root)
    {
        var widget = root.Group(nameof(NextSectionWidget)).At(Anchor.BottomLeft).Add<NextSectionWidget>();
        // The widget's entrance widens it from zero while the cloth keeps its full size, so
        // clipping is what makes the curtain look drawn from the left.
        widget.Object.Add<Clip>();

        var cloth = widget.Picture("story_curtain").At(Anchor.Left);
        cloth.Label("本节完", TextStyles.Title.OverPicture() with { Tracking = 14 }, Palette.Candle).At(Anchor.Top, y: 70);
        widget.BackgroundTransform = cloth.Transform;
        // Gives the curtain its height from the page's width: at a ratio of 2.5, a width of 750
        // makes it 300 high.
        widget.SpriteWidthHeightRatio = NextSectionWidget.ImageWidthHeightRatio(cloth);

        widget.NextBtn = widget.PrimaryButton("NextSectionBtn", "收下纪念卡").CenteredAt(0, 196).Sized(340, 88);
        // NextSectionWidget.Init fetches this group, which keeps the button faded and untappable
        // until the entrance ends.
        widget.NextBtn.Object.Add<CanvasGroup>();
        return widget;
    }
}
