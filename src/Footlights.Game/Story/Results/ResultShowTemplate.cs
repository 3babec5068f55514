using Footlights.Game.Bedroom.Avatar;
using Footlights.Game.Story.Results.Widgets;

namespace Footlights.Game.Story.Results;

/// <summary>The heroine in the spotlight, her audience's words around her, and the bar along the front row.</summary>
internal static class ResultShowTemplate
{
    private const float FlashSeconds = 0.45f;

    public static void Build(SceneObject root)
    {
        var view = root.Page<ResultShowView>();
        var backdrop = root.Backdrop(Venues.Stage);
        view.Lady = root.Heroine(height: 880).At(Anchor.Top, y: 200);

        view.LadyPhoto = root.Group(nameof(view.LadyPhoto)).Stretch().Hidden();
        view.Scenery = [backdrop, Photo(view.LadyPhoto)];
        view.LadyPhoto.Flashes(FlashSeconds, () => GameFacade.Instance.PlayAudio("Sfx_Shutter"));
        view.Bar = root.GradeBar();

        // In front of the bar, whose balls so come out from behind the words.
        view.Comment = root.Group(nameof(view.Comment)).Stretch();
        (view.Comment1, view.Text1) = Remark(view.Comment, 156, 330);
        (view.Comment2, view.Text2) = Remark(view.Comment, 594, 470);
        (view.Comment3, view.Text3) = Remark(view.Comment, 594, 800);
    }

    private static (Transform Box, Text Words) Remark(SceneObject group, float x, float y)
    {
        var box = group.Panel(Boxes.Tile).CenteredAt(x, y).Sized(264, 132);
        box.Icon("icon_heart_filled", 40, Palette.Rose).At(Anchor.TopLeft, -8, -16);
        var words = box.Label("……", TextStyles.Small with { Leading = 1.35f });
        return (box.Transform, words.Aligned(Anchor.Left).Stretch(20, 8, 12, 8));
    }

    /// <summary>A print of the heroine from the hips up. Returns the scenery behind her.</summary>
    private static Image Photo(SceneObject group)
    {
        group.Scrim(0.5f);
        var print = group.Panel(new Box(Palette.Paper, 12) { Shadow = Boxes.SoftShadow })
            .At(Anchor.Top, y: 220).Sized(560, 780);
        var window = print.Group("Window").Stretch(26, 26, 26, 110);
        window.Add<Clip>();
        var scenery = window.Picture(Venues.Stage).At(Anchor.Top, y: -220);
        window.Heroine(height: 1260).At(Anchor.Top, y: 16);
        print.Label("小满剧场 · 剧照", TextStyles.Heading, Palette.Muted).Band(Anchor.Bottom, 28, 52);
        return scenery;
    }
}
