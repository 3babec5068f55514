/*
 * Shows a sprite on an Image and holds a loader reference for it until it is replaced. SetPicture
 * in the base class calls CancelLoading and then LoadPicture; the result comes back to
 * InnerOnLoadCompleted, which either swaps the sprite through SetSprite or reports the error.
 * UnInit withdraws a pending load and clears the image, which releases the last sprite.
 */
namespace Footlights.Foundation.AssetLoader.Sprites;

/// <summary>Puts sprites, by name, on its object's image, and gives each back afterwards.</summary>
public sealed class ImageSetter : PictureSetter
{
    private const string TAG = "ImageSetter";

    private Action<AssetResult<Sprite>> OnLoadCompleted = null!;

    /// <summary>Found when the setter wakes, or by <see cref="PictureSetter.Init"/>.</summary>
    public Image Image { get; set; } = null!;

    public bool IsValid => IsAlive(Image);

    public void SetNativeSize()
    {
        if (IsValid)
        {
            Image.SetNativeSize();
        }
    }

    public void Show(bool isShow) => SetActive(isShow);

    public void SetSprite(string? spriteName, Sprite? sprite)
    {
        var previous = Image.Sprite;
        Image.Sprite = sprite;
        CurPictureName = spriteName;
        // Released only after the swap, so the image is already off the old sprite when its
        // reference goes.
        Release(previous);
    }

    protected override void InnerInit()
    {
        Image = Object.Get<Image>();
        OnLoadCompleted = InnerOnLoadCompleted;
    }

    protected override void LoadPicture(string pictureName)
    {
        // Set before the call, because SpriteLoader reports an unknown name at once. Set
        // afterwards, it would mark a finished load as pending, and SetPicture would ignore that
        // name from then on.
        LoadingPictureName = pictureName;
        LoaderManager.SpriteLoader.LoadAsync(pictureName, OnLoadCompleted);
    }

    protected override void CancelLoading()
    {
        if (LoadingPictureName is not null)
        {
            LoaderManager.SpriteLoader.Cancel(LoadingPictureName, OnLoadCompleted);
            LoadingPictureName = null;
        }
    }

    protected override void UnInit()
    {
        CancelLoading();
        SetSprite(null, null);
    }

    private static void Release(Sprite? sprite)
    {
        if (IsAlive(sprite))
        {
            LoaderManager.SpriteLoader.Release(sprite);
        }
    }

    private void InnerOnLoadCompleted(AssetResult<Sprite> result)
    {
        LogJar.Debug(TAG, "NotifyLoadCompleted(), load sprite complete:{0}", result.AssetName);
        LoadingPictureName = null;
        if (result.IsError)
        {
            // On an error the old sprite and CurPictureName stay as they were.
            var error = $"NotifyLoadCompleted(), load sprite:{result.AssetName} error:{result.Error}";
            LogJar.Error(TAG, "{0}", error);
            NotifyLoadCompleted(new Result<string>("", error));
            return;
        }

        SetSprite(result.AssetName, result.Data);
        NotifyLoadCompleted(Result<string>.Success(result.AssetName));
    }
}
