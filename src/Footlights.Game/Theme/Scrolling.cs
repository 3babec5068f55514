namespace Footlights.Game.Theme;

/// <summary>Clipped areas that scroll.</summary>
public static class Scrolling
{
    /// <summary>
    /// A view whose <see cref="ScrollView.Content"/> starts at its top, or its left; the maker gives it a length.
    /// </summary>
    public static ScrollView Scroller(this IPlaced parent, string name, bool sideways = false)
    {
        var view = parent.Group(name);
        var content = view.Child("Content").Transform;
        content.Pivot = (sideways ? Anchor.Left : Anchor.Top).Fraction();
        content.Stretch();
        view.Add<Clip>();
        return view.Add(new ScrollView { Content = content, Horizontal = sideways, Vertical = !sideways });
    }

    /// <summary>A view whose content stacks its children, and grows to hold them.</summary>
    public static ScrollView Column(this IPlaced parent, string name, float spacing, Insets padding = default)
    {
        var view = parent.Scroller(name);
        view.Content.Object.Add(new VerticalLayout { Spacing = spacing, Padding = padding, FillsWidth = true });
        view.Content.Object.Add<SizeFitter>();
        return view;
    }

    /// <summary>
    /// A recycling list of rows of one size. Its owner sets <see cref="RecyclingList{TRow}.BindRow"/>.
    /// </summary>
    public static RecyclingList<TRow> List<TRow>(
        this IPlaced parent, string name, float rowSize, Func<SceneObject, TRow> createRow, bool sideways = false)
        where TRow : class, IPlaced =>
        parent.Scroller(name, sideways).Object.Add(new RecyclingList<TRow>
        {
            RowSize = rowSize,
            Spacing = Metrics.Gap,
            CreateRow = createRow,
        });
}
