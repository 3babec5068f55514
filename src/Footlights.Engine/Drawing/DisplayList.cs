namespace Footlights.Engine.Drawing;

/// <summary>The scene flattened into graphics, back to front. Drawing and hit-testing read the same list.</summary>
public sealed class DisplayList
{
    private readonly SortedDictionary<int, List<DisplayItem>> _layers = [];
    private readonly List<DisplayItem> _items = [];
    private readonly List<DisplayItem> _visible = [];
    private long _revision = -1;

    internal DisplayList() { }

    public static DisplayList Current => GameLoop.Current.Display.Refreshed();

    /// <summary>What shows, leaving out all that lies behind an opaque full-screen picture.</summary>
    public IReadOnlyList<DisplayItem> Visible => _visible;

    public IReadOnlyList<DisplayItem> All => _items;

    /// <summary>The frontmost object that takes the pointer at a point of the screen.</summary>
    public SceneObject? HitTest(Vector2 point)
    {
        var index = _items.FindLastIndex(item => item.IsHitAt(point));
        return index < 0 ? null : _items[index].Graphic.Object;
    }

    /// <summary>
    /// What an object and all below it would show, were it and its ancestors switched on and faded in: for a page built
    /// ahead, or one that fades in, whose pictures can then be made before they show.
    /// </summary>
    internal List<DisplayItem> AsShown(SceneObject root)
    {
        Stage.Current.Arrange();
        var ancestors = new Stack<SceneObject>();
        for (var above = root.Parent; above is not null; above = above.Parent)
        {
            ancestors.Push(above);
        }

        var outer = new Setting(Screen.Bounds, Matrix3x2.Identity, 1, Screen.Bounds, true, 0);
        foreach (var above in ancestors)
        {
            outer = Within(above, outer) with { Alpha = 1 };
        }

        Visit(root, outer, isShown: true, isFadedIn: true);
        var shown = new List<DisplayItem>();
        Flatten([], shown);
        return shown;
    }

    private DisplayList Refreshed()
    {
        Stage.Current.Arrange();
        if (_revision == Stage.Revision)
        {
            return this;
        }

        _items.Clear();
        _visible.Clear();
        foreach (var root in Stage.Current.Roots)
        {
            Visit(root, new Setting(Screen.Bounds, Matrix3x2.Identity, 1, Screen.Bounds, true, 0));
        }

        Flatten(_items, _visible);
        _revision = Stage.Revision;
        return this;
    }

    // Empties the layers into all, back to front, and adds to visible what shows: the visible items from the backmost
    // that hides the whole screen on.
    private void Flatten(List<DisplayItem> all, List<DisplayItem> visible)
    {
        foreach (var layer in _layers.Values)
        {
            all.AddRange(layer);
            layer.Clear();
        }

        for (var i = Math.Max(0, all.FindLastIndex(static item => item.Hides(Screen.Bounds))); i < all.Count; i++)
        {
            if (all[i].IsVisible)
            {
                visible.Add(all[i]);
            }
        }
    }

    private void Visit(SceneObject node, Setting outer, bool isShown = false, bool isFadedIn = false)
    {
        if (!(isShown || node.IsActive))
        {
            return;
        }

        var inner = isFadedIn ? Within(node, outer) with { Alpha = 1 } : Within(node, outer);
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true } graphic)
            {
                Add(graphic, inner);
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (!isShown || child.ActiveSelf)
            {
                Visit(child, inner, isShown);
            }
        }
    }

    private static Setting Within(SceneObject node, Setting outer)
    {
        var transform = node.Transform;
        var matrix = transform.MatrixIn(outer.Rect);
        var inner = outer with
        {
            Rect = transform.RectIn(outer.Rect),
            ToScreen = transform.CoversScreen ? matrix : matrix * outer.ToScreen,
        };
        for (var i = 0; i < node.Components.Count; i++)
        {
            inner = node.Components[i] switch
            {
                { Enabled: false } => inner,
                Canvas { SortingOrder: { } order } => inner with { Layer = order },
                Clip => inner with { Clip = inner.Clip.Intersect(inner.Rect.Through(inner.ToScreen)) },
                CanvasGroup group => inner with
                {
                    Alpha = inner.Alpha * Math.Clamp(group.Alpha, 0, 1),
                    TakesPointer = inner.TakesPointer && group.BlocksRaycasts,
                },
                Control control => inner with
                {
                    Alpha = inner.Alpha * control.Opacity,
                    ToScreen = control.SqueezeOf(inner.Rect) * inner.ToScreen,
                },
                _ => inner,
            };
        }

        return inner;
    }

    private void Add(Graphic graphic, Setting setting)
    {
        var (rect, size) = (setting.Rect, setting.Rect.Size);
        var toScreen = new Matrix3x2(1, 0, 0, -1, rect.X, rect.Top) * setting.ToScreen;
        var ink = graphic.InkIn(size);
        var item = new DisplayItem(
            graphic,
            graphic.Version,
            size,
            toScreen,
            setting.Alpha * graphic.Alpha,
            setting.Clip,
            setting.TakesPointer && graphic.RaycastTarget)
        {
            Ink = new Rect(ink.Left, ink.Top, ink.Width, ink.Height).Through(toScreen).Intersect(setting.Clip),
        };
        if (!_layers.TryGetValue(setting.Layer, out var layer))
        {
            _layers[setting.Layer] = layer = [];
        }

        layer.Add(item);
    }

    /// <summary>What an object hands down to its graphics and its children.</summary>
    private readonly record struct Setting(
        Rect Rect, Matrix3x2 ToScreen, float Alpha, Rect Clip, bool TakesPointer, int Layer);
}
