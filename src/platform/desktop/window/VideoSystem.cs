using SDL;
using static SDL.SDL3;

namespace Fossaro.Desktop;

/// <summary>What has to be settled with the desktop before a window can be opened.</summary>
internal static unsafe class VideoSystem
{
    private const float LargestShareOfScreen = 0.9f;

    /// <exception cref="StartFailure">There is no display.</exception>
    public static void Start(string appName)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, appName);
        SDL_SetHint(SDL_HINT_APP_ID, appName.ToLowerInvariant());
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // The mouse and the touch screen are both mapped to touches here, so neither may pose as the other.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || HasFallenBackToNoDisplay())
            throw StartFailure.Unsupported("There is no display to open a window on. Start it from a desktop session.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Enlarges a size as the desktop enlarges its own windows, but keeps it on the screen.</summary>
    public static (int Width, int Height) FitToScreen(Vector2 size)
    {
        var display = SDL_GetPrimaryDisplay();
        float scale = MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable))
            scale = MathF.Min(scale, LargestShareOfScreen * MathF.Min(usable.w / size.X, usable.h / size.Y));
        return ((int)(size.X * scale), (int)(size.Y * scale));
    }

    /// <summary>Where a window of that size lies in the middle of the primary screen.</summary>
    public static (int X, int Y, int Width, int Height) Centred((int Width, int Height) size)
    {
        var (width, height) = ScreenSize() ?? size;
        return ((width - size.Width) / 2, (height - size.Height) / 2, size.Width, size.Height);
    }

    /// <summary>The whole of the primary screen; null where it cannot be told.</summary>
    public static (int Width, int Height)? ScreenSize()
    {
        SDL_Rect bounds;
        bool isKnown = SDL_GetDisplayBounds(SDL_GetPrimaryDisplay(), &bounds) && bounds is { w: > 0, h: > 0 };
        return isKnown ? (bounds.w, bounds.h) : null;
    }

    /// <summary>How a window is made full screen here, as the window manager that runs now can or cannot.</summary>
    public static FullscreenWay ChooseFullscreenWay()
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return FullscreenWay.ByTheManager;

        using var screen = XcbScreen.Open();
        if (screen == null || ManagerFullscreen.IsOffered(screen))
            return FullscreenWay.ByTheManager;
        return screen.HasManager ? FullscreenWay.KeptFromTheManager : FullscreenWay.Alone;
    }

    /// <summary>
    /// The next window is kept from the window manager, so that it lies over the whole screen with no title bar.
    /// </summary>
    public static void KeepTheNextWindowFromTheManager() => SDL_SetHint(SDL_HINT_X11_FORCE_OVERRIDE_REDIRECT, "1");

    /// <summary>Windows opened after this one are handed to the window manager again.</summary>
    public static void HandWindowsToTheManager() => SDL_ResetHint(SDL_HINT_X11_FORCE_OVERRIDE_REDIRECT);

    /// <summary>A window that nobody can see is of use only to someone who asked for it.</summary>
    private static bool HasFallenBackToNoDisplay() =>
        SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"
        && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));
}

public enum FullscreenWay
{
    /// <summary>The window manager is asked to, as one that says it can does it.</summary>
    ByTheManager,

    /// <summary>There is no window manager, and the window lies where it asks to.</summary>
    Alone,

    /// <summary>The manager would only frame the window, so the window is kept from it.</summary>
    KeptFromTheManager,
}
