using System.Diagnostics;

namespace Fossaro.Desktop;

/// <summary>
/// Makes a window full screen and back on an X screen, whatever window manager there is: one that can do it is asked
/// to; with none, the window covers the screen by itself; from one that would only frame it, as twm would, it is kept.
/// A window that no manager looks after is given what a manager would give it: it comes to the front and takes the
/// keyboard when it is clicked, lets the keyboard go when another window is clicked, lies under a window that opens
/// after it, and follows the screen's size. As managers start and end, the window goes to the one that can.
/// </summary>
/// <remarks>
/// All of it is done on the server's word, on a connection of our own: the events of the root and of the window come
/// to it as they happen and are read between frames. None of it asks the server again and again.
/// </remarks>
public sealed class ScreenCover : IDisposable
{
    /// <summary>Long enough for a manager to fit a full-screen window to the screen's new size.</summary>
    private static readonly TimeSpan ManagersFollowing = TimeSpan.FromSeconds(1);

    private readonly XcbScreen screen;
    private readonly uint window;
    private readonly ILog log;
    private readonly uint managerWindow, supported;
    private (int X, int Y, int Width, int Height) windowed;

    /// <summary>The window lies outside any manager's frame, where it was put by its own request.</summary>
    private bool isKept;

    /// <summary>The window was hidden, for the manager to let it go before it is kept.</summary>
    private bool isLeavingTheManager;

    /// <summary>The window had the keyboard when it was handed to a manager, and takes it back once shown.</summary>
    private bool isTakingTheKeyboard;

    /// <summary>Since the screen changed its size under a manager that holds the window full screen.</summary>
    private Stopwatch? sinceResized;

    /// <summary>The window that names the manager that the window was kept from, which is not asked again.</summary>
    private uint keptFrom;

    /// <summary>Whether a manager ran when the window last went to whoever could make it full screen.</summary>
    private bool hadManager;

    /// <param name="isKept">The window was made to be kept from the manager.</param>
    /// <param name="windowed">Where the window goes when it leaves full screen.</param>
    public ScreenCover(XcbScreen screen, uint window, bool isFullscreen, bool isKept,
        (int X, int Y, int Width, int Height) windowed, ILog log)
    {
        this.screen = screen;
        this.window = window;
        this.isKept = isKept;
        this.windowed = windowed;
        this.log = log;
        IsFullscreen = isFullscreen;
        hadManager = screen.HasManager;
        managerWindow = screen.Atom(ManagerFullscreen.ManagerWindow);
        supported = screen.Atom(ManagerFullscreen.Supported);

        screen.AskForEvents(screen.Root, XcbScreen.StructureEvents | XcbScreen.PropertyEvents);
        screen.AskForEvents(window, XcbScreen.StructureEvents);
        if (!screen.AskForEveryPress())
            log.Write(LogLevel.Warning, "Clicks on other windows cannot be heard, so the keyboard stays where it is.");
        screen.Flush();
    }

    public bool IsFullscreen { get; private set; }

    /// <summary>Another program destroyed the window, or the server ended.</summary>
    public bool IsGone { get; private set; }

    /// <summary>Acts on everything that has happened on the screen since the last call.</summary>
    public void Listen()
    {
        while (screen.NextEvent() is { } next)
            Handle(next);

        if (sinceResized?.Elapsed > ManagersFollowing)
            KeepIfTheManagerDidNotFollow();

        IsGone |= screen.IsBroken;
        screen.Flush();
    }

    public void Toggle()
    {
        if (!IsFullscreen)
            RememberWindowed();

        IsFullscreen = !IsFullscreen;
        log.Write(LogLevel.Info, IsFullscreen ? "Full screen." : "Out of full screen.");
        if (ManagerFullscreen.IsOffered(screen) && !isKept)
            AskTheManager();
        else if (screen.HasManager && IsFullscreen)
            KeepFromTheManager();
        else if (screen.HasManager)
            HandToTheManager();
        else if (IsFullscreen)
            Cover();
        else
            PlaceWindowed();

        screen.Flush();
    }

    public void Dispose() => screen.Dispose();

    private void Handle(XcbEvent next)
    {
        switch (next.Change)
        {
            // The root's events tell of its children too, so that the window's own may come twice.
            case XcbChange.Destroyed when next.Window == window && !IsGone:
                log.Write(LogLevel.Info, "Another program destroyed the window.");
                IsGone = true;
                break;
            case XcbChange.Shown when next.Window == window && isTakingTheKeyboard:
                isTakingTheKeyboard = false;
                screen.GiveKeyboard(window);
                break;
            case XcbChange.Shown when next.Window != window && !next.IsKeptFromManager:
                MakeWayFor(next.Window);
                break;
            case XcbChange.MovedInto when next.Window == window:
                FitTheManager();
                break;
            case XcbChange.PropertyChanged when next.Window == screen.Root
                && (next.Other == managerWindow || next.Other == supported):
                FitTheManager();
                break;
            case XcbChange.Resized when next.Window == screen.Root && IsFullscreen:
                FollowTheScreen();
                break;
            case XcbChange.Pressed when IsOnItsOwn():
                FocusOnClick();
                break;
        }
    }

    /// <summary>No manager looks after the window: there is none, or it is kept from it.</summary>
    private bool IsOnItsOwn() => isKept || !screen.HasManager;

    /// <summary>A window that opens after this one lies over it, and without a manager it takes the keyboard.</summary>
    private void MakeWayFor(uint other)
    {
        if (!IsFullscreen || !IsOnItsOwn() || screen.ParentOf(other) != screen.Root)
            return;

        screen.Stack(window, below: other);
        if (!screen.HasManager)
            screen.GiveKeyboard(other);
    }

    /// <summary>As a manager that focuses on click: the window clicked comes to the front and takes the keyboard.</summary>
    private void FocusOnClick()
    {
        uint clicked = screen.UnderPointer();
        if (clicked == 0 || (clicked != window && screen.HasManager))
            return;

        screen.Stack(clicked);
        screen.GiveKeyboard(clicked);
    }

    /// <summary>A manager came, went or took the window: the window goes to whoever can make it full screen.</summary>
    private void FitTheManager()
    {
        if (screen.ParentOf(window) is not { } parent)
            return;

        bool isFramed = parent != screen.Root;
        if (hadManager != screen.HasManager)
        {
            hadManager = !hadManager;
            log.Write(LogLevel.Info, hadManager ? "A window manager started." : "The window manager ended.");
        }

        if (isLeavingTheManager)
        {
            if (!isFramed)
                KeepFromTheManager();
        }
        else if (ManagerFullscreen.IsOffered(screen))
        {
            if (isKept && keptFrom != NamedManager())
                HandToTheManager();
            else if (isFramed && IsFullscreen)
                AskTheManager();
        }
        else if (screen.HasManager)
        {
            if (isFramed && IsFullscreen)
                KeepFromTheManager();
        }
        else if (IsFullscreen)
        {
            // A manager that ends may leave the keyboard with a window of its own, which is gone.
            Cover();
            screen.GiveKeyboard(window);
        }
    }

    /// <summary>The screen changed its size; a manager that holds the window is given a moment to follow.</summary>
    private void FollowTheScreen()
    {
        if (IsOnItsOwn())
            Cover();
        else
            sinceResized = Stopwatch.StartNew();
    }

    /// <summary>A manager that kept the old size, as ctwm does, cannot fill the screen, so the window is kept from it.</summary>
    private void KeepIfTheManagerDidNotFollow()
    {
        sinceResized = null;
        if (!IsFullscreen || IsOnItsOwn() || screen.SizeOf(window) == screen.SizeOf(screen.Root))
            return;

        log.Write(LogLevel.Info, "The window manager did not follow the screen's new size.");
        KeepFromTheManager();
    }

    /// <summary>Takes the window out of the manager's hands. One that holds it in a frame is asked to let it go.</summary>
    private void KeepFromTheManager()
    {
        isLeavingTheManager = screen.ParentOf(window) is { } parent && parent != screen.Root;
        screen.Hide(window);
        if (isLeavingTheManager)
            return;

        log.Write(LogLevel.Info, "The window is kept from the window manager, which cannot make it full screen.");
        screen.KeepFromManager(window, isKept: true);
        isKept = true;
        keptFrom = NamedManager();
        Cover();
        screen.Show(window);
        screen.GiveKeyboard(window);
    }

    /// <summary>A window kept from the manager is shown to it again, and it is asked for what the window wants.</summary>
    private void HandToTheManager()
    {
        screen.Hide(window);
        screen.KeepFromManager(window, isKept: false);
        isKept = false;
        ManagerFullscreen.SetWanted(screen, window, IsFullscreen);
        if (!IsFullscreen)
            PlaceWindowed();

        log.Write(LogLevel.Info, "The window is handed to the window manager.");
        isTakingTheKeyboard = true;
        screen.Show(window);
    }

    /// <summary>
    /// Asks the manager that holds the window for what it wants. Full screen is asked for twice over, for a manager
    /// that took the window with the wish already on it and only marked it so, as ctwm does.
    /// </summary>
    private void AskTheManager()
    {
        if (IsFullscreen)
            ManagerFullscreen.AskAgain(screen, window);
        else
            ManagerFullscreen.Ask(screen, window, isFullscreen: false);
        if (!IsFullscreen)
            PlaceWindowed();
    }

    private uint NamedManager() => screen.Read(screen.Root, ManagerFullscreen.ManagerWindow) is [var named] ? named : 0;

    private void Cover()
    {
        if (screen.SizeOf(screen.Root) is not var (width, height))
            return;

        screen.Place(window, 0, 0, width, height);
        screen.Stack(window);
    }

    private void RememberWindowed()
    {
        if (screen.PlaceOf(window) is var (x, y) && screen.SizeOf(window) is var (width, height))
            windowed = (x, y, width, height);
    }

    private void PlaceWindowed() =>
        screen.PlaceAsTheUserChose(window, windowed.X, windowed.Y, windowed.Width, windowed.Height);
}
