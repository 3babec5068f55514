namespace Footlights.Game.TestScenes.Kit;

/// <summary>A test scene's page. Each call adds a block below the last, and the log takes what is left.</summary>
internal sealed class Workbench
{
    private const float Spacing = 20;
    private const float SmallestConsole = 160;

    private float _top = Metrics.HeaderHeight + Spacing;

    public Workbench(SceneObject root, string title)
    {
        Root = root;
        root.Add<Canvas>();
        root.Backdrop();
        root.Header(title);
    }

    /// <summary>Holds the scene's components, which wake in the order in which they were added.</summary>
    public SceneObject Root { get; }

    public T Place<T>(T block, float height) where T : IPlaced
    {
        block.Band(Anchor.Top, _top, height, Metrics.Margin);
        _top += height + Spacing;
        return block;
    }

    public Image Card(float height) => Place(Root.Card(Metrics.ContentWidth, height), height);

    /// <summary>A line that says what the scene is for.</summary>
    public void Note(string words) => Place(Root.Label(words, TextStyles.Small, Palette.Muted).OneLine(), 40);

    /// <summary>Room for buttons, which fill it row by row.</summary>
    public SceneObject ButtonGrid(int columns, int rows = 1)
    {
        var grid = Place(Root.Group("Buttons"), rows * (Metrics.Touch + Metrics.Gap) - Metrics.Gap);
        grid.Add(new GridLayout
        {
            Columns = columns,
            CellSize = new Vector2((Metrics.ContentWidth + Metrics.Gap) / columns - Metrics.Gap, Metrics.Touch),
            Spacing = new Vector2(Metrics.Gap),
        });
        return grid;
    }

    public void FillWithConsole()
    {
        var room = Screen.Height - Metrics.Margin - _top;
        if (room >= SmallestConsole)
        {
            LogConsole.Build(Place(Root.Group(nameof(LogConsole)), room));
        }
    }
}
