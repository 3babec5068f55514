namespace Footlights.Foundation.UI.Widgets;

/// <summary>Scales a grid's spacing, once, from the screen that it was designed for to the real one.</summary>
public sealed class GridLayoutSpacingFitter : Component
{
    public float DesignW { get; init; }
    public float DesignH { get; init; }

    public Vector2 OriginalSpacing { get; private set; }

    protected override void Wake()
    {
        if (Object.Find<GridLayout>() is { } layoutGroup && DesignW > 0 && DesignH > 0)
        {
            OriginalSpacing = layoutGroup.Spacing;
            layoutGroup.Spacing = Screen.Size / new Vector2(DesignW, DesignH) * OriginalSpacing;
        }
    }
}
