namespace Footlights.Engine.Layout;

/// <summary>Sizes its object to the text or the layout group on it.</summary>
public sealed class SizeFitter : Component
{
    public bool FitsWidth { get; init; }
    public bool FitsHeight { get; init; } = true;
    public float MaxWidth { get; init; } = float.PositiveInfinity;

    internal void Fit()
    {
        var content = Object.Get<IMeasurable>();
        if (FitsWidth)
        {
            Transform.Width = Math.Min(content.PreferredWidth, MaxWidth);
        }

        if (FitsHeight)
        {
            Transform.Height = content.PreferredHeight(Transform.Width);
        }
    }
}
