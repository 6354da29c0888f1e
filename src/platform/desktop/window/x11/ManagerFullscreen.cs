namespace Fossaro.Desktop;

/// <summary>Whether the window manager of an X screen makes a window full screen when the window asks it to.</summary>
/// <remarks>
/// A manager that can lists what it can do on the root window, beside the number of a window of its own that names
/// itself again. A manager that has ended may leave both behind, but its window is then gone. An older manager, such as
/// twm, lists nothing: it puts its title bar above every window, whatever the window asks.
/// </remarks>
public static class ManagerFullscreen
{
    public const string ManagerWindow = "_NET_SUPPORTING_WM_CHECK";
    public const string Supported = "_NET_SUPPORTED";
    public const string FullscreenState = "_NET_WM_STATE_FULLSCREEN";

    public const string WindowState = "_NET_WM_STATE";

    private const uint Remove = 0, Add = 1, FromAProgram = 1;

    /// <summary>Asks the manager to make a window that it holds full screen, or to end its full screen.</summary>
    public static void Ask(XcbScreen screen, uint window, bool isFullscreen)
    {
        uint state = screen.Atom(WindowState), fullscreen = screen.Atom(FullscreenState);
        if (state != 0 && fullscreen != 0)
            screen.Tell(window, state, [isFullscreen ? Add : Remove, fullscreen, 0, FromAProgram, 0]);
    }

    /// <summary>
    /// Takes a window's request to be full screen back and makes it again. A manager may mark a window full screen
    /// that asked before it was shown, and still leave it under a title bar, as ctwm does; asked again, it fills the
    /// screen.
    /// </summary>
    public static void AskAgain(XcbScreen screen, uint window)
    {
        Ask(screen, window, isFullscreen: false);
        Ask(screen, window, isFullscreen: true);
    }

    /// <summary>What a window that is not yet shown wants of the manager that will show it.</summary>
    public static void SetWanted(XcbScreen screen, uint window, bool isFullscreen)
    {
        uint state = screen.Atom(WindowState), fullscreen = screen.Atom(FullscreenState);
        if (state != 0 && fullscreen != 0)
            screen.SetStates(window, state, isFullscreen ? [fullscreen] : []);
    }

    public static bool IsOffered(IRootProperties screen)
    {
        if (screen.Read(screen.Root, ManagerWindow) is not [var manager])
            return false;

        bool isRunning = screen.Read(manager, ManagerWindow) is [var named] && named == manager;
        uint fullscreen = screen.Atom(FullscreenState);
        return isRunning && fullscreen != 0 && screen.Read(screen.Root, Supported) is { } offered
            && offered.Contains(fullscreen);
    }
}
