using SkiaSharp;

namespace Footlights.Engine.Drawing;

/// <summary>Draws the scene on one canvas, and remembers it, so that only what changed is drawn again.</summary>
public sealed class Renderer
{
    private static readonly SKColor Letterbox = new(0x1b, 0x18, 0x2e);

    private readonly HashSet<Graphic> _resizing = [];
    private Dictionary<Graphic, (DisplayItem Item, int Depth)> _shown = [];
    private Dictionary<Graphic, (DisplayItem Item, int Depth)> _spare = [];
    private long _revision = -1;

    /// <summary>Draws the whole canvas.</summary>
    public void Draw(SKCanvas canvas, Viewport viewport)
    {
        var items = DisplayList.Current.Visible;
        FindDamage(items);
        canvas.Clear(Letterbox);
        Paint(canvas, viewport, items, Screen.Bounds);
    }

    /// <summary>Brings a canvas that holds the last drawing up to date, and returns the pixels that it touched.</summary>
    public SKRectI DrawChanges(SKCanvas canvas, Viewport viewport)
    {
        var items = DisplayList.Current.Visible;
        var damage = _revision == Stage.Revision && _resizing.Count == 0 ? default : FindDamage(items);
        if (damage.IsEmpty)
        {
            return SKRectI.Empty;
        }

        // Smoothed edges and snapping to whole pixels reach a little beyond the ink.
        damage = damage.Grow(2 / viewport.Scale).Intersect(Screen.Bounds);
        Paint(canvas, viewport, items, damage);
        return viewport.PixelsOf(damage);
    }

    private Rect FindDamage(IReadOnlyList<DisplayItem> items)
    {
        var damage = default(Rect);
        var deepest = -1;
        for (var depth = 0; depth < items.Count; depth++)
        {
            var item = items[depth];
            var wasShown = _shown.Remove(item.Graphic, out var before);

            // One that has just stopped resizing is drawn once more, from a sharp copy.
            var wasResizing = _resizing.Remove(item.Graphic);
            if (wasResizing || !wasShown || before.Depth < deepest)
            {
                damage = damage.Union(item.Ink).Union(before.Item.Ink);
            }
            else if (before.Item != item)
            {
                damage = damage.Union(ChangedPart(before.Item, item) ?? item.Ink.Union(before.Item.Ink));
            }

            if (wasShown && !item.HasShapeOf(before.Item))
            {
                _resizing.Add(item.Graphic);
            }

            deepest = Math.Max(deepest, wasShown ? before.Depth : -1);
            _spare[item.Graphic] = (item, depth);
        }

        foreach (var (gone, _) in _shown.Values)
        {
            damage = damage.Union(gone.Ink);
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

    private void Paint(SKCanvas canvas, Viewport viewport, IReadOnlyList<DisplayItem> items, Rect area)
    {
        using var whole = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(viewport.PixelsOf(area));
        if (items.Count == 0 || !items[0].Hides(area))
        {
            canvas.Clear(Letterbox);
        }

        var painted = items.Where(item => !item.Ink.Intersect(area).IsEmpty).ToList();
        PrepareCopies(items, painted, viewport);
        foreach (var item in painted)
        {
            using var one = new SKAutoCanvasRestore(canvas);
            var m = item.ToScreen * viewport.ToPixels;
            canvas.ClipRect(viewport.PixelsOf(item.Clip));
            canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            var tint = item.Graphic.Color.WithAlpha(item.Alpha);
            var painter = new Painter(canvas, item.Size, tint, IsSteady: !_resizing.Contains(item.Graphic));
            EngineLog.Guard((item.Graphic, painter), static job => job.Graphic.Paint(job.painter));
        }

        PixelCache.Current.Trim(viewport.Scale);
    }

    // The copies of all that shows count as in use, even of what this drawing leaves alone, so that making room for new
    // copies lets go only of what no longer shows. Those that the drawing needs anew are then decoded and scaled side by
    // side on other threads, not one after another.
    private void PrepareCopies(IReadOnlyList<DisplayItem> shown, List<DisplayItem> painted, Viewport viewport)
    {
        foreach (var item in shown.Where(IsSteady))
        {
            PixelCache.Current.KeepInUse(item, viewport.Scale);
        }

        foreach (var item in painted.Where(IsSteady))
        {
            PixelCache.Current.Prepare(item, viewport.Scale);
        }
    }

    private bool IsSteady(DisplayItem item) => !_resizing.Contains(item.Graphic);
}
