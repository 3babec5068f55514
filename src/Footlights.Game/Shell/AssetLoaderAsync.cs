namespace Footlights.Game.Shell;

/// <summary>The asset layer's loads, for routines to await. Failures are in the results, and are not logged.</summary>
public static class AssetLoaderAsync
{
    public static async Task<AssetResult<SceneObject>> InstantiateAsync(string assetName)
    {
        var handle = AssetResultHandle<SceneObject>.Acquire();
        GameFacade.Instance.InstantiateAsync(assetName, handle.OnCompleted);
        await handle.ToWait();
        var result = handle.Result;
        handle.Back2Pool();
        return result;
    }

    /// <summary>Only an empty name fails: a picture that cannot be loaded must not hold up a story.</summary>
    public static async Task<ErrorResult> LoadImage(ImageSetter setter, string? imageName)
    {
        if (string.IsNullOrEmpty(imageName))
        {
            return ErrorResult.Failed("Value null or empty :imageName");
        }

        var handle = ResultHandle<string>.Acquire();
        setter.LoadCompleted = handle.OnLoadCompleted;
        setter.SetPicture(imageName);
        await handle.ToWait();
        handle.Back2Pool();
        return ErrorResult.Success();
    }

    /// <summary>An instance of a template that has an image setter, showing a picture at its own size.</summary>
    public static async Task<Result<SceneObject>> LoadInstanceAndSetImage(string instanceName, string? imageName)
    {
        var instance = await InstantiateAsync(instanceName);
        if (instance.IsError)
        {
            return Result<SceneObject>.Failed($"LoadInstanceAndSetImage(), load instance error:{instance.Error}");
        }

        var setter = instance.Data.Get<ImageSetter>();
        var image = await LoadImage(setter, imageName);
        if (image.IsError)
        {
            GameFacade.Instance.ReleaseInstance(instance.Data);
            return Result<SceneObject>.Failed($"LoadInstanceAndSetImage(), set image error:{image.Error}");
        }

        setter.SetNativeSize();
        return Result<SceneObject>.Success(instance.Data);
    }

    public static Result<T> ToResult<T>(this AssetResult<T> ret) where T : class =>
        ret.IsValid ? new(ret.Data, ret.Error) : throw new ArgumentException("Value should be valid.", nameof(ret));
}
