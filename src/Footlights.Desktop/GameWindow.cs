/*
 * Owns the SDL window and lends its pixel memory to a Presentation, which knows it as
 * IWindowPixels. ConnectToDisplay must run before the constructor, because it starts SDL's video.
 * Present then hands each frame to the Presentation; Open wraps the window's surface for Skia, and
 * Show and ShowAll put drawn pixels on the display. Mouse positions are multiplied by the pixel
 * density before the viewport maps them to the logical screen.
 */
using SkiaSharp;

namespace Footlights.Desktop;

/// <summary>The resizable portrait window. The scene is drawn straight into its surface, letterboxed.</summary>
internal sealed unsafe class GameWindow : IWindowPixels, IDisposable
{
    private const float ShareOfDisplay = 0.92f;

    private readonly SDL_Window* _window;
    private readonly Presentation _presentation;

    public GameWindow()
    {
        _presentation = new Presentation(this);
        SDL_Rect room;
        // The tighter side decides, and the scale is never above 1. With a usable height of 1000
        // and a Screen.Height of 2000, the height allows 1000 * 0.92 / 2000 = 0.46. If the bounds
        // cannot be read, the scale is a half.
        var scale = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room)
            ? Math.Min(1, Math.Min(room.w * ShareOfDisplay / Screen.Width, room.h * ShareOfDisplay / Screen.Height))
            : 0.5f;
        _window = SDL_CreateWindow(
            "幕起时见 Footlights",
            (int)MathF.Round(Screen.Width * scale),
            (int)MathF.Round(Screen.Height * scale),
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (_window is null)
        {
            throw new StartupException($"Cannot open a window: {SDL_GetError()}") { Notice = "无法打开游戏的窗口。" };
        }

        SDL_SetWindowMinimumSize(_window, Screen.Width / 4, Screen.Height / 4);
        SetIcon(Texture.From(Sprite.Named("window_icon")));
    }

    public bool TakesText
    {
        get;
        set
        {
            // EventPump assigns this every frame, so SDL is called only on a change.
            if (field != value)
            {
                field = value;
                _ = value ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
            }
        }
    }

    /// <exception cref="StartupException">There is no display.</exception>
    public static void ConnectToDisplay()
    {
        // Hints come before SDL_Init so that they hold from the start. This one keeps SDL from
        // taking SIGINT and SIGTERM, which Program handles itself.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        // SDL_Init can succeed with a driver that shows nothing, so the driver's name is checked
        // too.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new StartupException(
                "There is no display to open a window on. To play without one, use scripts/drive.")
            {
                Notice = "找不到可以打开游戏窗口的显示器。",
            };
        }

        // X11 takes plain pixels; going through OpenGL would cost several times the memory and the time.
        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
        }
    }

    /// <summary>Whether the last <see cref="Present"/> changed any pixel.</summary>
    public bool HasChanged => _presentation.HasChanged;

    public bool HasPixels => SDL_WindowHasSurface(_window);

    /// <summary>Turns a mouse position into a point of the logical screen.</summary>
    public Vector2 ToScreen(float x, float y) =>
        _presentation.Viewport.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(_window));

    /// <summary>Has everything drawn anew, after the window was resized or uncovered.</summary>
    public void Invalidate() => _presentation.Invalidate();

    public void Present() => _presentation.Present();

    public SKSurface? Open()
    {
        // SDL owns this surface and invalidates it when the window is resized, so it is fetched on
        // each call and not kept.
        var pixels = SDL_GetWindowSurface(_window);
        if (pixels is null)
        {
            return null;
        }

        // SDL names these channels from the high bits down, Skia in memory order: on a
        // little-endian machine XRGB8888 lies in memory as B, G, R, X, which fits Bgra8888.
        var format = Pictures.Format(pixels->w, pixels->h).WithColorType(pixels->format switch
        {
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 =>
                SKColorType.Bgra8888,
            SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 =>
                SKColorType.Rgba8888,
            _ => throw new StartupException("The game needs a display with 24-bit colour.")
            {
                Notice = "游戏需要 24 位色彩的显示器。",
            },
        });
        // Skia draws into SDL's memory without a copy. The pitch is passed because a row may take
        // more bytes than its pixels.
        return SKSurface.Create(format, pixels->pixels, pixels->pitch);
    }

    public void Show(SKRectI changed)
    {
        var area = new SDL_Rect { x = changed.Left, y = changed.Top, w = changed.Width, h = changed.Height };
        SDL_UpdateWindowSurfaceRects(_window, &area, 1);
    }

    public void ShowAll() => SDL_UpdateWindowSurface(_window);

    public void Dispose()
    {
        _presentation.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private void SetIcon(Texture icon)
    {
        var (width, height) = (icon.Width, icon.Height);
        // Rows are written from the highest y down: in a 4 by 4 icon, i = 5 reads x = 1 and y = 4
        // - 1 - 1 = 2.
        Color32[] rows =
            [.. Enumerable.Range(0, width * height).Select(i => icon.GetPixel(i % width, height - 1 - i / width))];
        fixed (Color32* pixels = rows)
        {
            // The surface only borrows the array, so it must be destroyed before the pin ends; SDL
            // keeps its own copy for the icon.
            var surface = SDL_CreateSurfaceFrom(width, height, SDL_PIXELFORMAT_RGBA32, (IntPtr)pixels, width * 4);
            SDL_SetWindowIcon(_window, surface);
            SDL_DestroySurface(surface);
        }
    }
}
