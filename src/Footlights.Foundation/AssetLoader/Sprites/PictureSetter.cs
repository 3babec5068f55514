namespace Footlights.Foundation.AssetLoader.Sprites;

/// <summary>Shows a picture by name, and reports each change once.</summary>
public abstract class PictureSetter : Component
{
    private const string TAG = "PictureSetter";

    private bool IsInit;

    /// <summary>The picture to show when the component starts, if any.</summary>
    public string? DefaultPictureName { get; set; }

    public string? CurPictureName { get; protected set; }

    /// <summary>Hears the outcome of the next change only; set it before <see cref="SetPicture"/>.</summary>
    public Action<Result<string>>? LoadCompleted { get; set; }

    protected string? LoadingPictureName { get; set; }

    /// <summary>Readies a setter that has not woken yet.</summary>
    public void Init()
    {
        if (!IsInit)
        {
            IsInit = true;
            InnerInit();
        }
    }

    /// <summary>Changes the picture. Another picture that is still loading is withdrawn without a report.</summary>
    public void SetPicture(string pictureName)
    {
        LogJar.Debug(TAG, "SetPicture(), spriteName:{0}", Guard.NotEmpty(pictureName));
        if (pictureName == LoadingPictureName)
        {
            return;
        }

        CancelLoading();
        if (pictureName == CurPictureName)
        {
            NotifyLoadCompleted(Result<string>.Success(pictureName));
        }
        else
        {
            LoadPicture(pictureName);
        }
    }

    public void ReleasePicture() => UnInit();

    protected void NotifyLoadCompleted(Result<string> result)
    {
        // Cleared first, so that the callback can set the one for its own next change.
        var report = LoadCompleted;
        LoadCompleted = null;
        report?.SafeNotify(result);
    }

    protected abstract void InnerInit();

    protected abstract void CancelLoading();

    protected abstract void LoadPicture(string pictureName);

    protected abstract void UnInit();

    protected override void Wake() => Init();

    protected override void Start()
    {
        if (!DefaultPictureName.IsNullOrEmpty())
        {
            SetPicture(DefaultPictureName);
        }
    }

    protected override void OnDestroy() => UnInit();
}
