namespace Footlights.Game.Story.Staging;

/// <summary>Puts pooled instances on the page, undoing what their last user did to them.</summary>
public static class StoryViewAnimUtil
{
    /// <summary>Shows the instance in front of all else in its parent.</summary>
    public static void ResetNode(Transform trans, Transform parent, float imageScale, bool isMirror = false)
    {
        trans.Object.SetActive(true);
        trans.Object.SetParent(parent.Object);
        trans.Scale = new Vector2(isMirror ? -imageScale : imageScale, imageScale);
    }

    public static void ResetNodeWithGraphic(Transform trans, Transform parent, float imageScale)
    {
        ResetNode(trans, parent, imageScale);
        trans.Object.Get<Graphic>().Color = Color.White;
    }

    public static void ResetNodeWithGroup(Transform trans, Transform parent, float imageScale)
    {
        ResetNode(trans, parent, imageScale);
        trans.Object.Get<CanvasGroup>().Alpha = 1;
    }

    /// <summary>Hides a picture until its new sprite has loaded, and then shows it at the sprite's size.</summary>
    public static async Task<ErrorResult> LoadingImage(ImageSetter setter, string assetName)
    {
        setter.Show(false);
        var result = await AssetLoaderAsync.LoadImage(setter, assetName);
        if (!result.IsError)
        {
            setter.Show(true);
            setter.SetNativeSize();
        }

        return result;
    }
}
