/*
 * Opens one resizable SDL window with an OpenGL context and carries its events to the game. The
 * constructor sets SDL up, sizes the window for the display, and loads OpenGL only once a context
 * is current. PumpEvents then drains SDL's queue: it notes quitting and lost attention here and
 * passes each event on to Input, whose queue the game empties. SDL measures the mouse and text
 * areas in points from the top, while the game uses pixels from the bottom, so positions are
 * converted on the way through.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace QuindleVimble.Desktop;

/// <summary>The resizable portrait window, with its OpenGL 3.3 context and its events.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    /// <summary>
    /// At scale 1, on a display with room, this opens a window of 540 by 960, as the width is
    /// height * 9 / 16.
    /// </summary>
    private const int PreferredHeight = 960;
    private const int SmallestSide = 270;

    /// <summary>Wayland never says that a window is minimised, only that it is occluded.</summary>
    private const SDL_WindowFlags Unseen =
        SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    private readonly SDL_Window* _window;
    /// <summary>
    /// Set by PumpEvents and cleared by TakeLostAttention, so several losses between two askings
    /// count as one.
    /// </summary>
    private bool _lostAttention;

    public GameWindow(string title)
    {
        GivingWay.PutFrameFirst();
        StartVideo(title);
        // This asks about the display, so it must come after StartVideo has initialised SDL.
        int height = FittingHeight();
        _window = SDL_CreateWindow(
            title,
            height * 9 / 16,
            height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        // Creating the context also makes it current on this thread, which the swap interval and
        // the loading of OpenGL functions below rely on.
        if (_window is null || SDL_GL_CreateContext(_window) is null)
            throw new CannotStartException($"OpenGL 3.3 is not available. {SDL_GetError()}");

        SDL_SetWindowMinimumSize(_window, SmallestSide, SmallestSide);
        // With an interval of 0, ShowFrame does not wait for the display's refresh, so it sets no
        // pace for the caller.
        SDL_GL_SetSwapInterval(0);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }
    public InputTranslator Input { get; } = new();
    public bool IsClosing { get; private set; }

    public bool IsOutOfSight => (SDL_GetWindowFlags(_window) & Unseen) != 0;

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Pixels for each of the points that the system measures windows and the mouse in.</summary>
    private float Density => SDL_GetWindowPixelDensity(_window);

    public void PumpEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // Once set, this stays set: later events cannot take a request to quit back.
            IsClosing |= next.Type == SDL_EventType.SDL_EVENT_QUIT;
            _lostAttention |= next.Type
                is SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST
                or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED;
            // Size and density are read again for each event, so that a resize or a move to
            // another display counts from the next event on.
            Input.Translate(next, PixelSize, Density);
        }
    }

    /// <summary>Whether the player has turned to something else since this was last asked.</summary>
    public bool TakeLostAttention() => Interlocked.Exchange(ref _lostAttention, false);

    public void ShowFrame() => SDL_GL_SwapWindow(_window);

    /// <summary>The window is made hidden, so that the player never sees it empty.</summary>
    public void Show() => SDL_ShowWindow(_window);

    public void Hide() => SDL_HideWindow(_window);

    public void AcceptText(Rect? field)
    {
        // No field means that no text is wanted, and SDL stops sending text events.
        if (field is not { } pixels)
        {
            SDL_StopTextInput(_window);
            return;
        }

        // Turns the field's upper left corner into points from the top. In a window 1920 pixels
        // high at density 2, a field with X 100 and Top 280 lands at (50, 820).
        var corner = new Vector2(pixels.X, PixelSize.Y - pixels.Top) / Density;
        var size = pixels.Size / Density;
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(_window, &area, 0);
        SDL_StartTextInput(_window);
    }

    public void SetIcon(Pixmap? icon)
    {
        if (icon is null)
            return;

        int pitch = icon.Width * sizeof(uint);
        // The surface uses the pinned pixels without copying them, so it has to be destroyed
        // before the pin ends, and the flip rewrites that same memory. SDL takes the first row as
        // the top one.
        fixed (uint* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, pitch);
            SDL_FlipSurface(surface, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(_window, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>
    /// Shuts down all of SDL, the window included, so no other member may be used afterwards.
    /// </summary>
    public void Dispose() => SDL_Quit();

    private static void StartVideo(string title)
    {
        SDL_SetAppMetadata(title, App.Version, "quindlevimble");
        // SDL leaves interrupt and terminate signals alone instead of turning them into quit
        // events.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // Otherwise a finger would also arrive as a mouse, and InputTranslator would report one
        // touch twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        // The click that brings the window to the front also reaches the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // The game shows unfinished text itself, from the composition events, while the list of
        // candidates stays with the system.
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // Left to itself, SDL falls back to drawing unseen. The SDL_VIDEO_DRIVER variable still overrides this.
        if (OperatingSystem.IsLinux())
        {
            // A variable that is set but empty counts as no Wayland.
            bool wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
            SDL_SetHintWithPriority(
                SDL_HINT_VIDEO_DRIVER, wayland ? "wayland,x11"u8 : "x11"u8, SDL_HintPriority.SDL_HINT_DEFAULT);
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new CannotStartException($"there is no display to open a window on. {SDL_GetError()}");

        // The attributes shape the window's pixel format as well as the context, so they must be
        // set before the window is created.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
    }

    /// <summary>The preferred height at the display's scale, or what fits on it with room for a title bar.</summary>
    private static int FittingHeight()
    {
        var display = SDL_GetPrimaryDisplay();
        // A scale that cannot be read comes back as 0, which Max raises to 1.
        int preferred = (int)(PreferredHeight * Math.Max(1, SDL_GetDisplayContentScale(display)));
        SDL_Rect usable;
        // With 1040 usable points at scale 1, 1040 * 92 / 100 gives 956, which wins over 960. If
        // the bounds cannot be read, the preferred height stands unchecked.
        return SDL_GetDisplayUsableBounds(display, &usable) ? Math.Min(preferred, usable.h * 92 / 100) : preferred;
    }
}
