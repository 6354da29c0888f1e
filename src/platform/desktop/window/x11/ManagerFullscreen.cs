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
