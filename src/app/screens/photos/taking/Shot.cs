namespace Fossaro;

/// <summary>One captured frame and its files. Each file appears whole or not at all, and never over another.</summary>
internal sealed class Shot(Texture capture)
{
    private const int WideScreen = 1200;
    private const int WideScreenPercent = 85;
    private const int NarrowScreenPercent = 65;

    /// <summary>The share of the screen that a thumbnail holds.</summary>
    public const int ThumbnailPercent = 25;

    public Texture Capture => capture;

    public string Name { get; } = FirstFree(PhotoFileIO.NameAt, IsInStore);

    public string FullPath => $"{PhotoFileIO.GetPhotosFolderPath()}/{Name}";

    public void SaveFullSize()
    {
        Log.Info($"Screen Width: {capture.Width}");
        Log.Info($"Screen Height: {capture.Height}");
        Save(PhotoFileIO.GetPhotosFolderPath(), capture.Width >= WideScreen ? WideScreenPercent : NarrowScreenPercent);
    }

    public void SaveThumbnail() => Save(PhotoFileIO.GetPhotosSmallFolderPath(), ThumbnailPercent);

    public void CopyToDeviceGallery()
    {
        var sharing = Host.Current.Sharing;
        string title = FirstFree(time => $"Fossaro_{PhotoFileIO.Timestamp(time)}", sharing.IsInGallery);
        sharing.SaveToGallery(capture, title);
    }

    /// <summary>The name made of the present second, or of the first one after it that is not taken.</summary>
    private static string FirstFree(Func<DateTime, string> nameAt, Func<string, bool> isTaken)
    {
        for (var time = Clock.Now; ; time = time.AddSeconds(1))
        {
            string name = nameAt(time);
            if (!isTaken(name))
                return name;
        }
    }

    private static bool IsInStore(string name) =>
        Host.Current.Files.FileExists($"{PhotoFileIO.GetPhotosFolderPath()}/{name}")
        || Host.Current.Files.FileExists($"{PhotoFileIO.GetPhotosSmallFolderPath()}/{name}");

    private void Save(string folder, int percent)
    {
        var host = Host.Current;
        var picture = capture.Rescaled(capture.Width * percent / 100, capture.Height * percent / 100);
        host.Files.CreateFolder(folder);
        host.Files.WriteWhole($"{folder}/{Name}", host.Pictures.EncodePng(picture), overwrite: false);
    }
}
