/*
 * Opens the devices in the order in which they depend on one another and gathers them into one
 * Host. Own puts each disposable device on a stack as soon as it exists, and Dispose empties that
 * stack from the top, so a device closes before those it was built on. The constructor takes the
 * same path when a step fails, so what was opened so far is closed before the exception goes on to
 * the caller.
 */
using Fossaro.Desktop;
using Fossaro.Room;
using Fossaro.Vision;

namespace Fossaro.Launcher;

/// <summary>The one place where the desktop's devices are wired together into a host.</summary>
public sealed class DesktopMachine : IDisposable
{
    private readonly Stack<IDisposable> owned = new();

    /// <summary>Whatever the user may have got wrong is tried before the window opens.</summary>
    /// <exception cref="StartFailure">A device cannot be had.</exception>
    public DesktopMachine(LaunchOptions options)
    {
        try
        {
            NativeHeap.KeepLean();
            // Ends with the try block, before the catch below runs, so standard error is back by
            // the time a failure is reported. A verbose run is not muted, because its log is
            // written there.
            using var quiet = options.IsVerbose ? null : new MutedTerminal();
            string assets = AssetsFolder.Find();
            var pictures = new SkiaPictureCodec();
            var fonts = new SkiaFonts(assets);
            var folders = UserFolders.Prepare(options.DataFolder);
            var data = Own(AppDataFolder.Open(folders.Data));
            // Pushed after the data folder, so the lock is given up while that folder is still
            // open.
            Own(FolderLock.Take(data));
            var log = Own(new FileLog(folders.Data, options.IsVerbose ? Console.Error : null, data));
            var files = new DiskFiles(data, Notices, log) { IsPrivate = folders.IsPrivate };
            var camera = Own(Cameras.Find(options.Camera, new StillPictures(pictures, files)));
            CodeWarmUp.Start(assets);
            var icon = WindowIcon.DrawInBackground(assets, pictures);

            Window = Own(new Window(options.Size, options.IsFullscreen, log) { Icon = icon });
            Loudspeaker = Own(new Loudspeaker(log));
            Graphics = Own(new GlGraphics(Window.GetProcAddress, assets, Window, fonts));
            // Host is not set yet at this point, so the callback looks it up when called, and
            // gives an empty list while there is no host or when its camera is not the room's.
            Graphics.WarmUp(scenery: () => (Host?.Camera as RoomCamera)?.Scenery ?? []);
            if (Graphics.ShaderErrors.Count > 0)
                throw StartFailure.Damaged($"A file in {Path.Combine(assets, "Shaders")}");

            var programs = new InstalledPrograms(log);
            var sharing = new DesktopSharing(folders, files, pictures, programs, Notices, log);
            sharing.TidyUp();

            Host = new Host
            {
                AssetsFolder = assets,
                DataFolder = folders.Data,
                System = new DesktopSystem(options.Device, options.DevKeys),
                Log = log,
                Display = Window,
                Graphics = Graphics,
                Pictures = pictures,
                Fonts = fonts,
                Audio = Loudspeaker,
                Permissions = new DesktopPermissions(options.CameraRefusals, camera as ICameraConsent),
                Links = new DesktopLinks(assets, programs, Notices, log),
                Sharing = sharing,
                Analytics = Own(new FileAnalytics(folders.Data, data)),
                Files = files,
            }.WithCamera(camera);
            Own(Host.Markers);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public Host Host { get; }

    public Window Window { get; }

    public GlGraphics Graphics { get; }

    public Loudspeaker Loudspeaker { get; }

    public Notices Notices { get; } = new();

    /// <summary>Closes the devices, the last opened first.</summary>
    public void Dispose()
    {
        while (owned.TryPop(out var device))
            device.Dispose();
    }

    /// <summary>
    /// Lets null and things without Dispose through untouched, as Cameras.Find gives null for the
    /// room.
    /// </summary>
    private T Own<T>(T device)
    {
        if (device is IDisposable disposable)
            owned.Push(disposable);
        return device;
    }
}
