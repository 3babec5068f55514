namespace Footlights.Game.Online;

/// <summary>Readies a picture or a text for fading in.</summary>
public static class UXUtils
{
    public static void ClearAlpha(Graphic target) => target.Color = target.Color with { A = 0 };
}
