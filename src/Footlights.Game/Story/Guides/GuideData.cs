namespace Footlights.Game.Story.Guides;

/// <summary>The saved record of the hints that have been dismissed.</summary>
public sealed class GuideData
{
    public const string NAME = "GuideData";

    public Dictionary<GuideTypeDef, bool> GuideInfo = [];

    public bool IsComplete(GuideTypeDef type) => GuideInfo.ContainsKey(type);

    public void SetComplete(GuideTypeDef type) => GuideInfo[type] = true;
}
