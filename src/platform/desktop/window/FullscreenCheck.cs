using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Fossaro.Desktop;

/// <summary>
/// Looks, once the window has been shown for a moment, whether the window manager that offered to make it full
/// screen really did. One that left it under its title bar is asked again, once (<see cref="ManagerFullscreen"/>).
/// </summary>
internal sealed unsafe class FullscreenCheck(ILog log)
{
    /// <summary>Long enough for a manager to have placed the window, short enough not to be seen.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(0.5);

    private readonly Stopwatch sinceShown = new();
    private bool isDone;

    /// <summary>Call it with each frame once the window is shown.</summary>
    public void Check(SDL_Window* window)
    {
        if (isDone)
            return;
        sinceShown.Start();
        if (sinceShown.Elapsed < Settling)
            return;

        isDone = true;
        long number = SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        using var screen = XcbScreen.Open();
        if (screen == null || number == 0 || IsAtItsDisplaysCorner(window, screen.PlaceOf((uint)number)))
            return;

        log.Write(LogLevel.Info, "The window manager left the window short of full screen, so it is asked again.");
        ManagerFullscreen.AskAgain(screen, (uint)number);
    }

    /// <summary>SDL takes the window to be where it asked to be, so the server is asked where it really is.</summary>
    private static bool IsAtItsDisplaysCorner(SDL_Window* window, (int X, int Y)? place)
    {
        SDL_Rect bounds;
        if (place is not var (x, y) || !SDL_GetDisplayBounds(SDL_GetDisplayForWindow(window), &bounds))
            return true;
        return x == bounds.x && y == bounds.y;
    }
}
