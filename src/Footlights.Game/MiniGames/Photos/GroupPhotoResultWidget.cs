namespace Footlights.Game.MiniGames.Photos;

/// <summary>Shows a group photo or a dress-up photo, saves it once, and leads back.</summary>
public sealed class GroupPhotoResultWidget : Component
{
    public const string ToStory = "ToStory";
    public const string ToDress = "ToDress";

    private const string TAG = "GroupPhotoResultWidget";

    public Button SaveBtn = null!;

    /// <summary>Holds a label for each way back, named <see cref="ToStory"/> and <see cref="ToDress"/>.</summary>
    public Button NextBtn = null!;

    public Text Title = null!;
    public Image Frame = null!;
    public RawImage Photo = null!;

    private Action OnNextCallback = null!;
    private Action OnSavePhoto = null!;
    private bool IsSavePhoto;
    private bool _isSaving;

    /// <summary>The scale at which a frame keeps its width and takes the picture's proportions.</summary>
    public static Vector2 AdapterSizeToTexture(Transform frame, Texture picture) =>
        new(1, frame.Width * picture.Height / picture.Width / frame.Height);

    public void Init(Action onNextCallback, Action onSavePhoto)
    {
        OnNextCallback = Guard.NotNull(onNextCallback);
        OnSavePhoto = Guard.NotNull(onSavePhoto);
        SaveBtn.Clicked += OnSaveClick;
        NextBtn.Clicked += OnNextClick;
    }

    public void SetShow(bool isShow) => SetActive(isShow);

    public void SetContent(CameraTableItem item, Texture picture)
    {
        Title.Content = item.Title;
        Photo.Texture = picture;
        Frame.Transform.Scale = AdapterSizeToTexture(Frame.Transform, picture);
        ChangeNextBtnText(item.IsCameraType(CameraTypeDef.DressPhoto));
    }

    private void ChangeNextBtnText(bool isDressPhoto)
    {
        NextBtn.Object.FindChild(ToDress)?.SetActive(isDressPhoto);
        NextBtn.Object.FindChild(ToStory)?.SetActive(!isDressPhoto);
    }

    private void OnNextClick()
    {
        LogJar.Debug(TAG, "OnNextClick");
        OnNextCallback();
    }

    private void OnSaveClick()
    {
        if (IsSavePhoto || _isSaving)
        {
            return;
        }

        LogJar.Debug(TAG, "OnSaveClick");
        if (PhotoGallery.MayWrite())
        {
            Save(Photo.Texture!).Forget();
        }
        else
        {
            PhotoGallery.AskToWrite();
        }

        OnSavePhoto.SafeNotify();
    }

    // Not tied to the page: a player who saves and goes straight on still gets the photo.
    private async Task Save(Texture photo)
    {
        _isSaving = true;
        try
        {
            await PhotoGallery.Save(photo);
            IsSavePhoto = true;
        }
        catch (Exception exception)
        {
            LogJar.Exception(exception);
        }

        _isSaving = false;
        GameToastManager.Instance.ShowInfoUnique(IsSavePhoto ? "保存成功!" : "保存失败!");
    }
}
