/*
 * Lays out the comic page: a scrim, a panel that receives the comic, the enter button and the
 * swipe guide.
 */
using Footlights.Game.Story.Guides;

namespace Footlights.Game.Story.Comics;

internal static class VerticalComicTemplate
{
    public static void Build(SceneObject root)
    {
        var view = root.Page<VerticalComicView>();
        root.Scrim(strength: 1);
        view.ComicPanel = root.Group(nameof(view.ComicPanel)).Stretch().Transform;
        view.EnterBtn = root.PrimaryButton(nameof(view.EnterBtn), "进入故事").At(Anchor.Bottom, y: 72).Sized(380, 96);
        // VerticalComicView fetches this group to fade the button in.
        view.EnterBtn.Object.Add<CanvasGroup>();
        view.Guide = root.SwipeGuide("向上滑动，往下看");
    }
}
