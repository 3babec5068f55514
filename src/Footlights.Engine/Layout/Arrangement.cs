namespace Footlights.Engine.Layout;

/// <summary>A component that knows how large it would like to be.</summary>
public interface IMeasurable
{
    float PreferredWidth { get; }

    float PreferredHeight(float width);
}

/// <summary>
/// Runs size fitters and layout groups. The engine does so before drawing; ask for it to measure sooner.
/// </summary>
public static class Arrangement
{
    /// <summary>Lays out an object, active or not, and those of its descendants that are switched on.</summary>
    public static void Rebuild(SceneObject root)
    {
        if (root.Find<SizeFitter>() is { Enabled: true } fitter)
        {
            fitter.Fit();
        }

        if (root.Find<LayoutGroup>() is { Enabled: true } group)
        {
            group.Arrange();
        }

        for (var i = 0; i < root.Children.Count; i++)
        {
            if (root.Children[i].ActiveSelf)
            {
                Rebuild(root.Children[i]);
            }
        }
    }
}
