using SkiaSharp;

namespace Footlights.Engine.Drawing;

/// <summary>
/// Decoded picture files, and copies of artwork at the window's pixel size. Both are made again on demand. A file that
/// was decoded only to make a copy is the first to go, even in the middle of a frame, so that a
/// picture is not held twice.
/// </summary>
internal sealed class PixelCache : IDisposable
{
    private const long FileBudget = 6 << 20;
    private const long CopyBudget = 16 << 20;
    private const long LargestCopy = 16 << 20;

    // About three seconds of frames: a copy made ahead stays that long before it shows, as a photo does during a pose.
    private const int AheadRounds = 180;

    // What may never show, such as a list's next row, is held past the frame it lands in only, like a copy in view.
    private const int MayNotShowRounds = 1;

    // A few pages' pictures: rare enough that looking for free pages costs nothing that a frame would notice.
    private const long ReturnEvery = 4 << 20;

    [ThreadStatic]
    private static PixelCache? _ownOfThread;

    [ThreadStatic]
    private static PixelCache? _aside;

    private readonly ImageShelf<string> _files = new();
    private readonly ImageShelf<(IArtwork Art, Vector2 Size, Vector2 Scale)> _copies = new();
    private readonly Dictionary<(IArtwork Art, Vector2 Size, Vector2 Scale), CopyJob> _preparing = [];
    // For a cache aside, the game's, whose copies and files it draws with as they are kept.
    private readonly PixelCache? _window;

    // For a fresh cache aside, the window's kept copies that differ from those made here anew, with what showed them.
    private readonly List<(IArtwork Art, Graphic? Shown)>? _stale;
    private int _copying;
    private long _returned;

    static PixelCache() => SKGraphics.SetResourceCacheTotalByteLimit(3 << 20);

    public PixelCache() { }

    private PixelCache(PixelCache window, bool fresh) =>
        (_window, WindowScale, HasDrawn, _stale) = (window, window.WindowScale, true, fresh ? [] : null);

    /// <summary>
    /// The game's cache; on a thread that prepares a copy, one of its own; during a drawing aside, that one.
    /// </summary>
    public static PixelCache Current => _ownOfThread ?? _aside ?? GameLoop.Current.Pixels;

    /// <summary>
    /// Until it is disposed, the game's drawing on this thread takes the copies and files that the game's cache keeps
    /// as they are, without counting them as used, and makes those that it lacks for itself alone: a drawing beside the
    /// window's, with the window's own copies, then leaves the cache just as the window's drawing left it.
    /// </summary>
    /// <param name="fresh">
    /// Whether it makes every copy and decodes every file anew instead, where the window draws with a kept copy or
    /// makes one, and notes each kept copy that differs from its fresh one (<see cref="Stale"/>).
    /// </param>
    public static PixelCache Aside(bool fresh = false) => _aside = new PixelCache(GameLoop.Current.Pixels, fresh);

    /// <summary>Whether this is a cache aside, for a drawing that must leave the window's state alone.</summary>
    public bool IsAside => _window is not null;

    /// <summary>In a fresh cache aside, the graphic being drawn, which a stale copy is noted against.</summary>
    public Graphic? Drawing { get; set; }

    /// <summary>In a fresh cache aside, the graphics whose kept copies differ from those made anew.</summary>
    public IReadOnlyList<Graphic?> Stale => [.. (_stale ?? []).Select(stale => stale.Shown).Distinct()];

    /// <summary>The pixels that an artwork touches at a scale, counted from its top left corner.</summary>
    public static SKRectI CopyBounds(IArtwork art, Vector2 size, Vector2 scale)
    {
        var ink = SKMatrix.CreateScale(scale.X, scale.Y).MapRect(art.InkIn(size));
        return art.IsOpaque ? SKRectI.Round(ink) : SKRectI.Ceiling(ink, outwards: true);
    }

    public SKImage File(string path) =>
        (_stale is null ? _window?._files.Peek(path) : null) ?? _files.Get(path, Decode, keep: _copying == 0);

    /// <summary>
    /// Whether what is drawn now goes into a copy, and is drawn once: on a copy thread, or for a copy here.
    /// </summary>
    public bool DrawsOnce => _copying > 0 || this == _ownOfThread;

    /// <summary>Pixels to the unit in the window, as last drawn.</summary>
    public Vector2 WindowScale { get; private set; } = Vector2.One;

    /// <summary>Whether a copy of an artwork over these pixels is worth keeping.</summary>
    public static bool IsWorthCopying(IArtwork art, SKRectI bounds) =>
        !art.DrawsAsFastAsACopy && (long)bounds.Width * bounds.Height is > 0 and <= LargestCopy;

    /// <summary>A copy made before, if it is still kept.</summary>
    public SKImage? Kept(IArtwork art, Vector2 size, Vector2 scale) => _stale is not null
        ? _window!._copies.Peek((art, size, scale)) is null ? null : Copy(art, size, scale)
        : _window?._copies.Peek((art, size, scale)) ?? _copies.Find((art, size, scale));

    public SKImage Copy(IArtwork art, Vector2 size, Vector2 scale)
    {
        if (_stale is not null)
        {
            return FreshCopy((art, size, scale));
        }

        return _window?._copies.Peek((art, size, scale)) ?? _copies.Get((art, size, scale), key =>
            _preparing.Remove(key, out var job) && Outcome(job) is { } prepared ? prepared : MakeCopy(key));
    }

    /// <summary>Whether a frame has been drawn, and so the window's scale is known.</summary>
    public bool HasDrawn { get; private set; }

    /// <summary>
    /// Starts making the copies that an item will need, if it is drawn upright, in a window of that scale. To
    /// <paramref name="landings"/> comes a task for each copy on its way, which ends on a frame of
    /// the game's once it is kept.
    /// </summary>
    public void Prepare(DisplayItem item, float windowScale, List<Task>? landings = null)
    {
        if (UprightScale(item, windowScale) is not { } scale)
        {
            return;
        }

        foreach (var art in item.Graphic.Artworks)
        {
            if (Prepare(art, item.Size, scale) is { } job)
            {
                landings?.Add(Landing(job.Task));
            }
        }
    }

    /// <summary>
    /// Starts making the copies that an upright item growing or shrinking by its scale alone draws from, at the
    /// window's scale: a picture that zooms in as it appears then samples its copy rather than its
    /// file after a frame or two.
    /// </summary>
    public void PrepareAtRest(DisplayItem item)
    {
        if (item.ToScreen is { M12: 0, M21: 0 })
        {
            foreach (var art in item.Graphic.Artworks)
            {
                Prepare(art, item.Size, WindowScale);
            }
        }
    }

    /// <summary>Counts the copies that an item shows with, if any are kept, as used in this round.</summary>
    public void KeepInUse(DisplayItem item, float windowScale)
    {
        if (UprightScale(item, windowScale) is not { } scale)
        {
            return;
        }

        foreach (var art in item.Graphic.Artworks)
        {
            _copies.Find((art, item.Size, scale));
        }
    }

    /// <summary>
    /// Counts the copies at rest that an item growing or shrinking by its scale alone is drawn from as in use.
    /// </summary>
    public void KeepAtRestInUse(DisplayItem item)
    {
        foreach (var art in item.Graphic.Artworks)
        {
            _copies.Find((art, item.Size, WindowScale));
        }
    }

    // The scale in the window at which an upright item is drawn from copies of its artworks; none for a turned one.
    private static Vector2? UprightScale(DisplayItem item, float windowScale)
    {
        var m = item.ToScreen * new Viewport(Vector2.Zero, windowScale).ToPixels;
        return m is { M12: 0, M21: 0 } ? new Vector2(m.M11, m.M22) : null;
    }

    /// <summary>
    /// Starts making, on another thread, the copy that drawing an artwork at a size in the window will need, so that
    /// the frame that first shows it has only to wait for it, if at all. The task ends on a frame of the game's, once
    /// the copy is kept. A copy for what <paramref name="mayNotShow"/>, such as a list's next row, is not held back
    /// from the room that the pictures in view need.
    /// </summary>
    public Task Prepare(IArtwork art, Vector2 size, bool mayNotShow = false) =>
        Prepare(art, size, WindowScale, mayNotShow ? MayNotShowRounds : AheadRounds) is { } job
            ? Landing(job.Task)
            : Task.CompletedTask;

    /// <summary>Starts making a copy unless it is kept or on its way already, and gives the work, if any.</summary>
    public CopyJob? Prepare(IArtwork art, Vector2 size, Vector2 scale, int keptAheadFor = AheadRounds)
    {
        var key = (art, size, scale);
        if (_preparing.TryGetValue(key, out var job))
        {
            return job;
        }

        var bounds = CopyBounds(art, size, scale);
        if (!art.DrawsOnAnyThread || _copies.Has(key) || !IsWorthCopying(art, bounds))
        {
            return null;
        }

        MakeRoom(bounds);
        _preparing[key] = job = CopyMakers.Run(() => RenderAlone(key));
        GameLoop.Current.Inbox.Expect(job.Task, () =>
        {
            // The frame that needed it may have taken it already.
            if (_preparing.TryGetValue(key, out var held) && held == job && _preparing.Remove(key))
            {
                if (Outcome(job.Task) is { } copy)
                {
                    _copies.KeepAhead(key, copy, keptAheadFor);
                }
            }
        });
        return job;
    }

    /// <summary>A task that ends on a frame of the game's, once the work has ended there.</summary>
    internal static Task Landing(Task job)
    {
        var landed = new TaskCompletionSource();
        GameLoop.Current.Inbox.Expect(job, landed.SetResult);
        return landed.Task;
    }

    /// <summary>Begins a drawing of the window at its scale, which the copies that it draws with are for.</summary>
    public void BeginDrawing(float windowScale) => WindowScale = new Vector2(windowScale);

    public void Trim(float windowScale)
    {
        HasDrawn = true;
        WindowScale = new Vector2(windowScale);
        _files.Trim(FileBudget);
        _copies.Trim((long)(CopyBudget * Math.Max(1, windowScale * windowScale)));
        if (_files.Released + _copies.Released - _returned > ReturnEvery)
        {
            _returned = _files.Released + _copies.Released;
            NativeHeap.ReturnFreePages();
        }
    }

    public void Dispose()
    {
        if (_aside == this)
        {
            _aside = null;
        }

        _files.Dispose();
        _copies.Dispose();
    }

    // Made once for each key in this drawing, and compared with the window's copy, which was made from an artwork
    // equal to this one, and so must hold the same pixels.
    private SKImage FreshCopy((IArtwork Art, Vector2 Size, Vector2 Scale) key)
    {
        var known = _copies.Has(key);
        var fresh = _copies.Get(key, MakeCopy);
        if (!known && _window!._copies.Peek(key) is { } kept && !Pictures.HoldSamePixels(kept, fresh))
        {
            _stale!.Add((key.Art, Drawing));
        }

        return fresh;
    }

    // The copies of what no longer shows go before a new one is made rather than after the frame, so that a page that
    // opens over another does not hold both pages' pictures at once. What shows has been marked as in use this round.
    private void MakeRoom(SKRectI bounds) =>
        _copies.Evict(
            (long)(CopyBudget * Math.Max(1, WindowScale.X * WindowScale.X)) - (long)bounds.Width * bounds.Height * 4);

    // The files that a copy reads serve it alone, and go as soon as it is made, so that a picture is not held twice.
    private SKImage MakeCopy((IArtwork Art, Vector2 Size, Vector2 Scale) key)
    {
        MakeRoom(CopyBounds(key.Art, key.Size, key.Scale));
        _copying++;
        SKImage copy;
        try
        {
            copy = Render(key);
        }
        finally
        {
            _copying--;
        }

        _files.Evict(FileBudget);
        return copy;
    }

    // A copy still waiting for a maker is made here and now, rather than after all those queued before it.
    private static SKImage? Outcome(CopyJob job)
    {
        job.Run();
        return Outcome(job.Task);
    }

    // A copy that failed is made again here, so that its error is told as any drawing's.
    private static SKImage? Outcome(Task<SKImage> job)
    {
        try
        {
            return job.Result;
        }
        catch (AggregateException)
        {
            return null;
        }
    }

    private static SKImage Render((IArtwork Art, Vector2 Size, Vector2 Scale) key)
    {
        var bounds = CopyBounds(key.Art, key.Size, key.Scale);
        if (key.Art is SpriteFile file && file.ShowsItsPixelsAt(key.Size, key.Scale, bounds)
            && Decode(file, bounds) is { } decoded)
        {
            return decoded;
        }

        using var surface = SKSurface.Create(Pictures.Format(bounds.Width, bounds.Height, key.Art.IsOpaque));
        surface.Canvas.Translate(-bounds.Left, -bounds.Top);
        surface.Canvas.Scale(key.Scale.X, key.Scale.Y);
        key.Art.Draw(surface.Canvas, key.Size, Color.White);
        return surface.Snapshot();
    }

    // The files that the artwork reads are decoded for this copy alone, since the game's cache
    // is not for other threads.
    private static SKImage RenderAlone((IArtwork Art, Vector2 Size, Vector2 Scale) key)
    {
        using var own = new PixelCache();
        _ownOfThread = own;
        try
        {
            return Render(key);
        }
        finally
        {
            _ownOfThread = null;
        }
    }

    private static SKImage Decode(string path)
    {
        using var codec = SKCodec.Create(path) ?? throw new IOException($"Cannot read the picture {path}.");
        return Decode(codec, opaque: false);
    }

    // A picture drawn at its own pixel size is its file's pixels: decoded straight into the copy, it is neither held
    // twice nor drawn again. Null if the file's pixels are not the copy's.
    private static SKImage? Decode(SpriteFile file, SKRectI bounds)
    {
        using var codec = SKCodec.Create(file.Path) ?? throw new IOException($"Cannot read the picture {file.Path}.");
        return codec.Info.Width == bounds.Width && codec.Info.Height == bounds.Height
            ? Decode(codec, file.IsOpaque)
            : null;
    }

    private static SKImage Decode(SKCodec codec, bool opaque)
    {
        var bitmap = SKBitmap.Decode(codec, Pictures.Format(codec.Info.Width, codec.Info.Height));
        if (!opaque)
        {
            using (bitmap)
            {
                bitmap.SetImmutable();
                return SKImage.FromBitmap(bitmap);
            }
        }

        // A file with an alpha channel decodes only as such; a solid one is then drawn as opaque, which blits faster.
        using var pixels = new SKPixmap(
            Pictures.Format(bitmap.Width, bitmap.Height, opaque: true), bitmap.GetPixels(), bitmap.RowBytes);
        return SKImage.FromPixels(pixels, static (_, held) => ((SKBitmap)held).Dispose(), bitmap);
    }
}
