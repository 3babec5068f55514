using SkiaSharp;

namespace Footlights.Engine.Drawing;

/// <summary>Draws the scene on one canvas, and remembers it, so that only what changed is drawn again.</summary>
/// <param name="forWindow">
/// False for a drawing of the scene's own, as a photo, which tells the pictures' cache nothing of the window's scale.
/// </param>
public sealed class Renderer(bool forWindow = true)
{
    internal static readonly SKColor Letterbox = new(0x1b, 0x18, 0x2e);

    // Smoothed edges and snapping to whole pixels reach this many pixels beyond an item's ink.
    private const float Reach = 2;

    // What changed its shape in the last drawing, and whether it kept its size, only its scale or its angle changing.
    private readonly Dictionary<Graphic, bool> _resizing = [];
    private readonly Damage _damage = new();
    private readonly List<DisplayItem> _painted = [];
    private Dictionary<Graphic, (DisplayItem Item, int Depth)> _shown = [];
    private Dictionary<Graphic, (DisplayItem Item, int Depth)> _spare = [];
    private long _revision = -1;

    /// <summary>Draws the whole canvas.</summary>
    public void Draw(SKCanvas canvas, Viewport viewport)
    {
        var items = DisplayList.Current.Visible;

        // What shows is remembered, for the next drawing of the changes.
        var whole = FindDamage(items);
        whole.Clear();
        whole.Add(Screen.Bounds);
        canvas.Clear(Letterbox);
        Paint(canvas, viewport, items, whole);
    }

    /// <summary>
    /// Draws the whole canvas again as the last drawing left the scene, as its items then stood and from the same
    /// copies, but none of the canvas's earlier pixels: what every drawing of the changes must equal. It leaves what
    /// the renderer and the copies' cache remember as they were, so that the window's next frames are
    /// drawn as if it had not run.
    /// </summary>
    public void Redraw(SKCanvas canvas, Viewport viewport) => RedrawAside(canvas, viewport, fresh: false);

    /// <summary>
    /// Draws the whole canvas again as <see cref="Redraw"/> does, but with every copy that it draws with made anew
    /// from its artwork, and every file decoded anew: what the window's kept copies must equal. It returns the items,
    /// named, whose kept copies differ from their fresh ones.
    /// </summary>
    public IReadOnlyList<string> RedrawFresh(SKCanvas canvas, Viewport viewport) =>
        RedrawAside(canvas, viewport, fresh: true);

    private IReadOnlyList<string> RedrawAside(SKCanvas canvas, Viewport viewport, bool fresh)
    {
        if (_revision != Stage.Revision)
        {
            throw new InvalidOperationException("The scene has changed since it was last drawn.");
        }

        var whole = new Damage();
        whole.Add(Screen.Bounds);
        canvas.Clear(Letterbox);
        using var aside = PixelCache.Aside(fresh);
        Paint(canvas, viewport, DisplayList.Current.Visible, whole);
        return [.. aside.Stale.Select(Named)];
    }

    // By its words, if it has any, and where it stands among the objects.
    private static string Named(Graphic? graphic) => graphic switch
    {
        null => "an item",
        Text text => $"the text “{text.Content}” of {PathOf(text.Object)}",
        _ => $"the {graphic.GetType().Name} of {PathOf(graphic.Object)}",
    };

    private static string PathOf(SceneObject shown) =>
        shown.Parent is { } parent ? $"{PathOf(parent)}/{shown.Name}" : shown.Name;

    /// <summary>
    /// Brings a canvas that holds the last drawing up to date, and returns the pixels that it touched.
    /// </summary>
    public SKRectI DrawChanges(SKCanvas canvas, Viewport viewport)
    {
        var items = DisplayList.Current.Visible;
        if (_revision == Stage.Revision && _resizing.Count == 0)
        {
            return SKRectI.Empty;
        }

        var damage = FindDamage(items);
        if (damage.IsEmpty)
        {
            return SKRectI.Empty;
        }

        damage.Fit(Reach / viewport.Scale, Screen.Bounds);
        Paint(canvas, viewport, items, damage);
        return viewport.PixelsOf(damage.Bounds);
    }

    private Damage FindDamage(IReadOnlyList<DisplayItem> items)
    {
        var damage = _damage;
        damage.Clear();
        var deepest = -1;
        for (var depth = 0; depth < items.Count; depth++)
        {
            var item = items[depth];
            var wasShown = _shown.Remove(item.Graphic, out var before);

            // One that has just stopped resizing is drawn once more, from a sharp copy.
            var wasResizing = _resizing.Remove(item.Graphic);
            if (wasResizing || !wasShown || before.Depth < deepest)
            {
                damage.Add(item.Ink);
                damage.Add(before.Item.Ink);
            }
            else if (before.Item != item)
            {
                if (ChangedPart(before.Item, item) is { } part)
                {
                    damage.Add(part);
                }
                else
                {
                    damage.Add(item.Ink);
                    damage.Add(before.Item.Ink);
                }
            }

            if (wasShown && !item.HasShapeOf(before.Item))
            {
                _resizing[item.Graphic] = item.Size == before.Item.Size;
            }

            deepest = Math.Max(deepest, wasShown ? before.Depth : -1);
            _spare[item.Graphic] = (item, depth);
        }

        foreach (var (gone, _) in _shown.Values)
        {
            damage.Add(gone.Ink);
            _resizing.Remove(gone.Graphic);
        }

        _shown.Clear();
        (_shown, _spare, _revision) = (_spare, _shown, Stage.Revision);
        return damage;
    }

    /// <summary>Where on the screen a graphic that stayed in place changed, if only in a part of it.</summary>
    private static Rect? ChangedPart(DisplayItem before, DisplayItem now) =>
        before with { Version = now.Version } == now && now.Graphic.ChangedSince(before.Version, now.Size) is { } part
            ? part.Through(now.ToScreen).Intersect(now.Ink)
            : null;

    private void Paint(SKCanvas canvas, Viewport viewport, IReadOnlyList<DisplayItem> items, Damage damage)
    {
        using var whole = new SKAutoCanvasRestore(canvas);
        using var region = new SKRegion();
        foreach (var part in damage.Parts)
        {
            region.Op(viewport.PixelsOf(part), SKRegionOperation.Union);
        }

        canvas.ClipRegion(region);
        if (items.Count == 0 || !damage.Parts.All(items[0].Hides))
        {
            canvas.Clear(Letterbox);
        }

        // An item whose pixels reach into a part is drawn there again, even if its ink stops just short of it: else the
        // items under it would cover its edge.
        var (painted, reach) = (_painted, Reach / viewport.Scale);
        painted.Clear();
        foreach (var item in items)
        {
            if (damage.Parts.Any(part => !item.Ink.Grow(reach).Intersect(part).IsEmpty))
            {
                painted.Add(item);
            }
        }

        // A redraw beside the window's starts no copies and ends no round of the cache's.
        var isAside = PixelCache.Current.IsAside;
        if (forWindow && !isAside)
        {
            // A window just resized is drawn from copies at its new scale from its first frame on, not its last one's.
            PixelCache.Current.BeginDrawing(viewport.Scale);
        }

        if (!isAside)
        {
            PrepareCopies(items, painted, viewport);
        }

        foreach (var item in painted)
        {
            if (isAside)
            {
                PixelCache.Current.Drawing = item.Graphic;
            }

            using var one = new SKAutoCanvasRestore(canvas);
            canvas.ClipRect(viewport.PixelsOf(item.Clip));
            canvas.SetMatrix(item.ToPixelsIn(viewport));
            var tint = item.Graphic.Color.WithAlpha(item.Alpha);
            var keepsSize = !_resizing.TryGetValue(item.Graphic, out var onlyScaled) || onlyScaled;
            var painter = new Painter(canvas, item.Size, tint, IsSteady(item), keepsSize);
            EngineConsole.Guard((item.Graphic, painter), static job => job.Graphic.Paint(job.painter));
        }

        if (forWindow && !isAside)
        {
            PixelCache.Current.Trim(viewport.Scale);
        }
    }

    // The copies of all that shows count as in use, even of what this drawing leaves alone, so that making room for new
    // copies lets go only of what no longer shows: also the copy at rest that a picture giving under the finger is
    // drawn from. Those that the drawing needs anew are then decoded and scaled side by side on other threads, not one
    // after another.
    private void PrepareCopies(IReadOnlyList<DisplayItem> shown, List<DisplayItem> painted, Viewport viewport)
    {
        foreach (var item in shown)
        {
            if (IsSteady(item))
            {
                PixelCache.Current.KeepInUse(item, viewport.Scale);
            }
            else if (_resizing[item.Graphic])
            {
                PixelCache.Current.KeepAtRestInUse(item);
            }
        }

        foreach (var item in painted)
        {
            if (IsSteady(item))
            {
                PixelCache.Current.Prepare(item, viewport.Scale);
            }
            else if (_resizing[item.Graphic])
            {
                PixelCache.Current.PrepareAtRest(item);
            }
        }
    }

    private bool IsSteady(DisplayItem item) => !_resizing.ContainsKey(item.Graphic);
}
