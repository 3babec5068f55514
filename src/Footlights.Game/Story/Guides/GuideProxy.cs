using Footlights.Foundation.Services.Persistence;

namespace Footlights.Game.Story.Guides;

public sealed class GuideProxy() : Proxy(NAME)
{
    public const string NAME = "GuideProxy";

    private GuideData GuideData = new();

    public void Init() => GuideData = PersistentDataManager.Instance.Load<GuideData>(GuideData.NAME, null) ?? new();

    public bool IsComplete(GuideTypeDef type) => GuideData.IsComplete(type);

    /// <summary>Reaches the save file with its next write: at worst, a hint is shown once more.</summary>
    public void SetComplete(GuideTypeDef type)
    {
        GuideData.SetComplete(type);
        PersistentDataManager.Instance.Save(GuideData.NAME, GuideData);
    }
}
