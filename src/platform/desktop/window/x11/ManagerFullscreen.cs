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

    /// <summary>
    /// Takes a window's request to be full screen back and makes it again. A manager may mark a window full screen
    /// that asked before it was shown, and still leave it under a title bar, as ctwm does; asked again, it fills the
    /// screen.
    /// </summary>
    public static void AskAgain(XcbScreen screen, uint window)
    {
        const uint Remove = 0, Add = 1, FromAProgram = 1;
        uint state = screen.Atom(WindowState), fullscreen = screen.Atom(FullscreenState);
        if (state == 0 || fullscreen == 0)
            return;

        screen.Tell(window, state, [Remove, fullscreen, 0, FromAProgram, 0]);
        screen.Tell(window, state, [Add, fullscreen, 0, FromAProgram, 0]);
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
