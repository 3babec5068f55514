using Footlights.Game.Bedroom.Avatar;
using Footlights.Game.Player;

namespace Footlights.Game.MiniGames.Photos;

/// <summary>Composes a group photo from a camera row's pictures, behind a viewfinder.</summary>
public sealed class TakePhotoWidget : Component
{
    private const string TAG = "TakePhotoWidget";
    private const string IMAGE_NODE_ASSET = "ui_story_image_node";
    private const string HeroineBust = "ui_bust_elvanne";
    private const float DesignWidth = 750;

    /// <summary>The shutter, which the pointer reaches only once everyone is in place.</summary>
    public Image TakePhoto = null!;

    public Transform Root = null!;
    public SceneObject CameraUI = null!;

    /// <summary>Fades the controls out of the photo for the moment of its recording.</summary>
    public CanvasGroup CameraUIGroup = null!;

    private float Scale;

    public void Init(Action onTakePhoto)
    {
        Guard.NotNull(onTakePhoto);
        TakePhoto.Object.Get<Button>().Clicked += () =>
        {
            LogJar.Debug(TAG, "takePhoto");

            // One photo a shot: the shutter answers again once the composer is set anew.
            TakePhoto.RaycastTarget = false;
            onTakePhoto();
        };
        Measure();
    }

    public void SetShow(bool isShow) => SetActive(isShow);

    public void SetContent(CameraTableItem item)
    {
        Guard.NotNull(item);
        CameraUI.SetActive(true);
        TakePhoto.RaycastTarget = false;
        SetGroupPhotoContent(item).Forget();
    }

    /// <summary>
    /// Records the picture without the controls, which are out of it for the recording alone: the window never draws
    /// the picture without them, which would redraw the whole screen.
    /// </summary>
    public Task<Texture> Shoot()
    {
        // Her loop starts with open eyes, so the photo never catches a blink.
        Root.Object.FindBelow<SkeletonGraphic>()?.Play("idle");
        CameraUIGroup.Alpha = 0;
        var photo = Screen.CaptureAside(Screen.Bounds);
        CameraUIGroup.Alpha = 1;
        return photo;
    }

    /// <summary>Puts a picture in its place in the photo. It shows if it was not switched off.</summary>
    public void InitTransform(SceneObject instance, CameraAsset asset)
    {
        instance.SetParent(Root.Object);
        instance.Transform.AnchoredPosition = asset.Pos * Math.Max(Scale, 1);
        instance.Transform.Scale = Scale * asset.Scale * new Vector2(asset.IsMirror ? -1 : 1, 1);
    }

    private void Measure()
    {
        Scale = Root.Width / DesignWidth;
        LogJar.Debug(TAG, "Scale is {0}", Scale);
    }

    private async Task SetGroupPhotoContent(CameraTableItem item)
    {
        Measure();
        foreach (var (index, asset) in item.EnumerableAsset().Index())
        {
            var picture = await Load(asset).WhileAlive(this);
            if (!picture.IsSuccess)
            {
                LogJar.Error(
                    TAG,
                    "{0}(), load asset error, index:{1}, error:{2}",
                    nameof(SetGroupPhotoContent),
                    index + 1,
                    picture.Error);
                continue;
            }

            MakeOpaque(picture.Data);
            if (asset.Name == HeroineBust)
            {
                Dress(picture.Data);
            }

            // Each comes into the photo once its pictures are made, as the others have come, one by one: the heroine's
            // layers would otherwise be decoded in the frame that shows her.
            picture.Data.SetActive(false);
            InitTransform(picture.Data, asset);
            await picture.Data.PrepareDrawing().WhileAlive(this);
            picture.Data.SetActive(true);
        }

        TakePhoto.RaycastTarget = true;
    }

    private static async Task<Result<SceneObject>> Load(CameraAsset asset) => asset.Type == CameraAssetTypeDef.Image
        ? await AssetLoaderAsync.LoadInstanceAndSetImage(IMAGE_NODE_ASSET, asset.Name)
        : (await AssetLoaderAsync.InstantiateAsync(asset.Name)).ToResult();

    // The instances come from the story's pool, and the story may have faded them out.
    private static void MakeOpaque(SceneObject instance)
    {
        instance.Find<CanvasGroup>()?.Alpha = 1;
        instance.FindBelow<Graphic>()?.Color = Color.White;
    }

    private static void Dress(SceneObject bust)
    {
        var outfit = GameFacade.Instance.RetrieveProxy<PlayerDataProxy>(PlayerDataProxy.NAME).CombiningClothingId;
        var request = new ChangePlayerDressUpEvent(bust.FindBelow<SkeletonGraphic>(), outfit);
        GameFacade.Instance.SendNotification(ChangePlayerDressUpEvent.NAME, request);
    }
}
