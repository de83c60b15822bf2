using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pairlane.Desktop;

/// <summary>The game's window. It is hidden until its first picture, and is drawn on the CPU straight into its surface.</summary>
sealed unsafe class Window : IDisposable
{
    public const float Aspect = 9f / 16;

    // The characters in a line of a message box.
    const int MessageLine = 72;

    const float PreferredHeight = 960;
    const float ShareOfDisplay = 0.9f;
    const int SmallestHeight = 400;
    const float StandardDpi = 96;
    const float UsualRefreshRate = 60;

    readonly SDL_Window* window;
    SDL_Cursor* hand;
    bool isShown;

    /// <summary>Opens the window, hidden. The display must have been started.</summary>
    public Window(string title)
    {
        var height = OpeningHeight();
        var flags = (SDL_WindowFlags)(SDL_WINDOW_RESIZABLE | SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WINDOW_HIDDEN);
        window = SDL_CreateWindow(title, (int)(height * Aspect), height, flags);
        if (window is null) throw new FatalException($"Its window cannot be opened: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(window, (int)(SmallestHeight * Aspect), SmallestHeight);

        // The first touch of so much memory is slow, and the game is still starting anyway.
        SDL_ClearSurface(SDL_GetWindowSurface(window), 0, 0, 0, 1);
    }

    public float Dpi => StandardDpi * SDL_GetWindowDisplayScale(window);

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>The time between two refreshes of the display that the window is on.</summary>
    public TimeSpan RefreshInterval
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            var rate = mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate;
            return TimeSpan.FromSeconds(1.0 / rate);
        }
    }

    public bool ShowsHand
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (hand is null) hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
            SDL_SetCursor(value ? hand : SDL_GetDefaultCursor());
        }
    }

    /// <summary>Whether typed text arrives. Only a field that has the keyboard wants it.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (value) SDL_StartTextInput(window);
            else SDL_StopTextInput(window);
        }
    }

    /// <summary>Shows a message in a box of the system's, broken into lines because the box would not break it.</summary>
    public static void ShowError(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message.WrapAround(MessageLine), null);

    /// <summary>The pixel at a point of an input event, which on a dense display counts in larger units.</summary>
    public Vector2 ToPixel(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(window);

    public void SetIcon(string file)
    {
        var icon = SDL_LoadPNG(file);
        if (icon is null) return;
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    public void Raise()
    {
        SDL_RestoreWindow(window);
        SDL_RaiseWindow(window);
    }

    public void Draw(Stage stage)
    {
        if (!isShown) isShown = SDL_ShowWindow(window);
        var target = SDL_GetWindowSurface(window);
        if (target is null) throw new FatalException($"Its window cannot be drawn: {SDL_GetError()}");

        var size = new Vector2(target->w, target->h);
        if (stage.WindowSize != size) stage.WindowSize = size;
        var format = new SKImageInfo(target->w, target->h, ColorTypeOf(target->format), SKAlphaType.Premul);
        using (var surface = SKSurface.Create(format, target->pixels, target->pitch)) stage.Draw(surface.Canvas);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>
    /// Connects to the display, before any window opens, and gives the pixels per inch of the one that the window will open
    /// on, so that a run can start at the real density.
    /// </summary>
    public static float StartVideo(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // With XInput2, very short clicks arrive twice under a window manager.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Left to itself, SDL would fall back on a driver that shows nothing.
        var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not null;
        if (OperatingSystem.IsLinux()) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "x11,wayland" : "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new FatalException($"There is no display to open its window on ({SDL_GetError()}).");

        // X11 takes the pixels as they are; sending them through the graphics card only costs time and memory.
        if (SDL_GetCurrentVideoDriver() == "x11") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        return StandardDpi * PrimaryScale;
    }

    /// <summary>The preferred height, or what fits the display; a multiple of 16, so that the width is whole too.</summary>
    static int OpeningHeight()
    {
        var height = PreferredHeight * Math.Max(PrimaryScale, 1);
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room))
            height = Math.Min(height, Math.Min(room.h, room.w / Aspect) * ShareOfDisplay);
        return (int)height / 16 * 16;
    }

    /// <summary>How much larger than usual the primary display wants things to be drawn, or 1 where it cannot tell.</summary>
    static float PrimaryScale => SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()) is > 0 and var scale ? scale : 1;

    static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB2101010 => SKColorType.Bgr101010x,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new FatalException($"The display's pixel format, {format}, is not supported."),
    };
}
