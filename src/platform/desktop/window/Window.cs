using SDL;
using static SDL.SDL3;

namespace Fossaro.Desktop;

/// <summary>The native window and its OpenGL 3.3 context. It belongs to the thread that opened it.</summary>
public sealed unsafe class Window : IDisplay, IDisposable
{
    public const int SmallestWidth = 480;
    public const int SmallestHeight = 360;

    private const string Title = "Fossaro";
    private const string CoversTheScreenAlone =
        "No window manager here makes a window full screen, so the window covers the screen by itself.";
    private const float DpiAtScaleOne = 96;
    private static readonly Vector2 UsualSize = new(1280, 720);

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly RepeatFilter? repeatFilter;
    private Vector2 sizeInPoints;
    private bool wasShown;
    private FullscreenCheck? fullscreenCheck;
    private readonly ScreenCover? cover;

    /// <param name="size">By default, one that suits the screen.</param>
    /// <param name="isFullscreen">
    /// Where no window manager makes it full screen, the window covers the screen by itself, and it is kept from a
    /// manager that would only put a title bar above it.
    /// </param>
    /// <param name="log">Where a fault in reading the mouse is told, and how the window is made full screen.</param>
    /// <exception cref="StartFailure">There is no display, or no OpenGL 3.3.</exception>
    public Window((int Width, int Height)? size, bool isFullscreen, ILog log)
    {
        VideoSystem.Start(Title);
        var windowed = size ?? VideoSystem.FitToScreen(UsualSize);
        var way = VideoSystem.ChooseFullscreenWay();
        bool isCoveringAlone = isFullscreen && way != FullscreenWay.ByTheManager;
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | (isFullscreen && !isCoveringAlone ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0);
        var (width, height) = isCoveringAlone ? VideoSystem.ScreenSize() ?? windowed : windowed;
        if (isCoveringAlone)
            log.Write(LogLevel.Info, CoversTheScreenAlone);
        if (isCoveringAlone && way == FullscreenWay.KeptFromTheManager)
            VideoSystem.KeepTheNextWindowFromTheManager();
        if (isFullscreen && !isCoveringAlone && SDL_GetCurrentVideoDriver() == "x11")
            fullscreenCheck = new FullscreenCheck(log);

        window = SDL_CreateWindow(Title, width, height, flags);
        VideoSystem.HandWindowsToTheManager();
        if (isCoveringAlone)
            SDL_SetWindowPosition(window, 0, 0);
        cover = StartCover(isFullscreen, way, VideoSystem.Centred(windowed), log);
        context = window == null ? null : SDL_GL_CreateContext(window);
        if (context == null)
        {
            var failure = StartFailure.Unsupported(
                $"OpenGL 3.3 is needed and is not available ({SDL_GetError()}).",
                $"Fossaro a besoin d'OpenGL 3.3, qui manque ici ({SDL_GetError()}).");
            Dispose();
            throw failure;
        }

        repeatFilter = RepeatFilter.StartOnX11(window, log);
        SDL_SetWindowMinimumSize(window, SmallestWidth, SmallestHeight);
        SDL_GL_SetSwapInterval(1);
        Measure();
    }

    public int Width => Letterbox.WindowWidth;

    public int Height => Letterbox.Height;

    public Letterbox Letterbox { get; private set; }

    public float Dpi => SDL_GetWindowDisplayScale(window) * DpiAtScaleOne;

    /// <summary>A window has no way up but one, whatever its shape.</summary>
    public ScreenOrientation Orientation => ScreenOrientation.LandscapeLeft;

    /// <summary>The desktop keeps its own timeout; only "never" is passed on.</summary>
    public int SleepTimeout
    {
        get;
        set
        {
            if (value != field)
                _ = value == IDisplay.NeverSleep ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
            field = value;
        }
    }

    /// <summary>An icon to take on once it has been drawn.</summary>
    public Task<Texture?>? Icon { private get; set; }

    public bool IsMinimised => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Another program destroyed the window, or the display ended.</summary>
    public bool IsGone => GoneWindowErrors.HasForgiven || cover is { IsGone: true };

    public static nint GetProcAddress(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>
    /// Shows the frame that was drawn. The window itself appears with the first, so it is never blank.
    /// </summary>
    public void Present()
    {
        wasShown = wasShown || SDL_ShowWindow(window);
        SDL_GL_SwapWindow(window);
        if (wasShown)
            fullscreenCheck?.Check(window);
        if (Icon is { IsCompletedSuccessfully: true, Result: { } icon })
        {
            SetIcon(icon);
            Icon = null;
        }
    }

    /// <summary>Into full screen or out of it, back to the size and place that the window had.</summary>
    public void ToggleFullscreen()
    {
        // The manager is asked by the user now; asked again after, it would undo what the user asked.
        fullscreenCheck = null;
        if (cover != null)
        {
            cover.Toggle();
            return;
        }

        bool isFullscreen = (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        SDL_SetWindowFullscreen(window, !isFullscreen);
    }

    /// <summary>Acts on what the desktop did to the window and to the screen since the last frame.</summary>
    public void FollowTheDesktop() => cover?.Listen();

    public void Dispose()
    {
        repeatFilter?.Dispose();
        cover?.Dispose();
        if (context != null)
            SDL_GL_DestroyContext(context);
        if (window != null)
            SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>Takes the size once between frames, so that all of a frame sees the same one.</summary>
    internal void Measure()
    {
        int width, height, pointsWide, pointsHigh;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        SDL_GetWindowSize(window, &pointsWide, &pointsHigh);
        Letterbox = new Letterbox(Math.Max(1, width), Math.Max(1, height));
        sizeInPoints = new Vector2(Math.Max(1, pointsWide), Math.Max(1, pointsHigh));
    }

    /// <summary>From the desktop's points, counted from the top left, to pixels from the bottom left.</summary>
    internal Vector2 ToPixel(float x, float y) => Letterbox.ToPixel(new Vector2(x, y) / sizeInPoints);

    /// <summary>
    /// Where the window is on an X screen, it is made full screen and back through a connection of our own, which
    /// hears how the desktop changes. Elsewhere it is left to the window library.
    /// </summary>
    private ScreenCover? StartCover(bool isFullscreen, FullscreenWay way, (int, int, int, int) windowed, ILog log)
    {
        long number = SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        var screen = number == 0 ? null : XcbScreen.Open();
        if (screen == null)
            return null;

        GoneWindowErrors.Forgive((uint)number);
        bool isKept = isFullscreen && way == FullscreenWay.KeptFromTheManager;
        return new ScreenCover(screen, (uint)number, isFullscreen, isKept, windowed, log);
    }

    private void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.Pixels.ToArray())
        {
            int rowBytes = icon.Width * Texture.BytesPerPixel;
            var surface =
                SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, rowBytes);
            SDL_FlipSurface(surface, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }
}
