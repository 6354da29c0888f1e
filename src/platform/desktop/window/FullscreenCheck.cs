using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Fossaro.Desktop;

/// <summary>
/// Looks, a few times over the first seconds that the window is shown, whether the window manager that offered to
/// make it full screen really did. One that left it under its title bar is asked again, once
/// (<see cref="ManagerFullscreen"/>).
/// </summary>
/// <remarks>
/// A busy manager may not have framed the window yet at the first look, and frame it short of the screen later, so
/// one look that finds the window in the corner is not enough.
/// </remarks>
internal sealed unsafe class FullscreenCheck(ILog log)
{
    /// <summary>
    /// When to look, after the window was shown. The first is long enough for an idle manager to have placed the
    /// window, and short enough not to be seen; the last is long after a loaded one would have.
    /// </summary>
    private static readonly TimeSpan[] Looks =
        [TimeSpan.FromSeconds(0.5), TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(2), TimeSpan.FromSeconds(4)];

    private readonly Stopwatch sinceShown = new();
    private int nextLook;

    /// <summary>Call it with each frame once the window is shown.</summary>
    public void Check(SDL_Window* window)
    {
        if (nextLook == Looks.Length)
            return;
        sinceShown.Start();
        if (sinceShown.Elapsed < Looks[nextLook])
            return;

        nextLook++;
        long number = SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        using var screen = XcbScreen.Open();
        if (screen == null || number == 0)
        {
            nextLook = Looks.Length;
            return;
        }

        if (IsAtItsDisplaysCorner(window, screen.PlaceOf((uint)number)))
            return;

        log.Write(LogLevel.Info, "The window manager left the window short of full screen, so it is asked again.");
        ManagerFullscreen.AskAgain(screen, (uint)number);
        nextLook = Looks.Length;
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
