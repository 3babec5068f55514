/*
 * Builds the photo page's three panels and hands them to CameraView, which shows one at a time.
 * The composer is made here, the two result panels in PhotoResultTemplates.
 */
namespace Footlights.Game.MiniGames.Photos;

internal static class CameraTemplate
{
    private const float ShutterBarHeight = 166;

    public static void Build(SceneObject root)
    {
        var view = root.Page<CameraView>();
        view.TakePhoto = Composer(root.Group("TakePhoto").Stretch());
        view.GroupPhotoResult = PhotoResultTemplates.Group(root.Group("GroupPhotoResult").Stretch());
        view.HomePhotoResult = PhotoResultTemplates.Home(root.Group("HomePhotoResult").Stretch());
    }

    private static TakePhotoWidget Composer(SceneObject panel)
    {
        var composer = panel.Add<TakePhotoWidget>();
        panel.Scrim(strength: 1);
        // Root stands beside CameraUI, not inside it: the pictures go under Root and stay visible
        // when Shoot sets the alpha of the CameraUI group to 0.
        composer.Root = panel.Group("Root").Stretch().Transform;

        var overlay = composer.CameraUI = panel.Group("CameraUI").Stretch();
        composer.CameraUIGroup = overlay.Add<CanvasGroup>();
        overlay.Picture("photo_viewfinder").At(Anchor.Top);
        overlay.Panel(Boxes.Glass).At(Anchor.Top, y: 64).Sized(400, 64).Rises(0.2f)
            .Label("看镜头——三、二、一", TextStyles.SmallStrong, Color.White).Stretch();

        var bar = overlay.Panel(new Box(Palette.Night)).Band(Anchor.Bottom, 0, ShutterBarHeight);
        composer.TakePhoto = bar.ShutterButton("BtnShutter").Object.Get<Image>();
        return composer;
    }
}
