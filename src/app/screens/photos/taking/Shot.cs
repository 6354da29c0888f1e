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

    /// <summary>
    /// Anything at the name in either folder takes it: a folder, a pipe, a link even if it leads nowhere. A thumbnail
    /// folder that cannot be asked takes no name: the photo is saved without its thumbnail, and the user told so.
    /// </summary>
    private static bool IsInStore(string name)
    {
        var files = Host.Current.Files;
        if (files.IsTaken($"{PhotoFileIO.GetPhotosFolderPath()}/{name}"))
            return true;

        try
        {
            return files.IsTaken($"{PhotoFileIO.GetPhotosSmallFolderPath()}/{name}");
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            return false;
        }
    }

    private void Save(string folder, int percent)
    {
        var host = Host.Current;
        var picture = capture.Rescaled(capture.Width * percent / 100, capture.Height * percent / 100);
        host.Files.CreateFolder(folder);
        host.Files.WriteWhole($"{folder}/{Name}", host.Pictures.EncodePng(picture), overwrite: false);
    }
}
