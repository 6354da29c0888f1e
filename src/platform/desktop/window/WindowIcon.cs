namespace Fossaro.Desktop;

public static class WindowIcon
{
    private const int Side = 128;

    /// <summary>
    /// The first vector picture of a process is slow to draw. Drawing this one while the window opens spares the
    /// first scene that wait. The result is null when the file is missing or damaged.
    /// </summary>
    public static Task<Texture?> DrawInBackground(string assetsFolder, IPictureCodec codec) => Task.Run(() =>
    {
        string file = Path.Combine(assetsFolder, "UI", "Logo", "AppIcon.svg");
        return File.Exists(file) ? codec.Rasterise(File.ReadAllBytes(file), Side, Side) : null;
    });
}
