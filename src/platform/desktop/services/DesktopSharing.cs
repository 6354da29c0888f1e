namespace Fossaro.Desktop;

/// <summary>The gallery is a folder among the user's pictures, and the share sheet is the mail client.</summary>
public sealed class DesktopSharing(
    UserFolders folders, IFileSystem files, IPictureCodec codec, IPrograms programs, Notices notices, ILog log)
    : IPhotoSharing
{
    private const string Mailer = "xdg-email";

    private readonly PictureFolder gallery = new(files, folders.Gallery);
    private readonly PictureFolder outbox = new(files, folders.Outbox);

    public void SaveToGallery(Texture picture, string title) => gallery.Add(codec.EncodePng(picture), title);

    public bool IsInGallery(string title) => gallery.Holds(title);

    public void Share(string subject, string body, Texture picture, string chooserTitle) =>
        _ = ShareAsync(subject, body, picture);

    /// <summary>As <see cref="Share"/>; the task ends when the outcome is known.</summary>
    public Task ShareAsync(string subject, string body, Texture picture)
    {
        // The app is free to destroy its picture as soon as this returns.
        var copy = new Texture(picture.Width, picture.Height);
        copy.CopyFrom(picture);
        return Task.Run(() => Mail(subject, body, copy));
    }

    /// <summary>
    /// A mail client may read an attachment as late as on sending, so they are kept until the next start.
    /// </summary>
    public void EmptyOutbox()
    {
        try
        {
            foreach (string attachment in files.FolderExists(folders.Outbox) ? files.List(folders.Outbox) : [])
                files.Delete(attachment);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            log.Write(LogLevel.Warning, $"The outbox could not be emptied: {exception.Message}");
        }
    }

    private async Task Mail(string subject, string body, Texture picture)
    {
        try
        {
            byte[] png = codec.EncodePng(picture);
            string attachment = outbox.Add(png, subject);
            if (await programs.Run(Mailer, "--utf8", "--subject", subject, "--body", body, "--attach", attachment))
                return;

            files.TryDelete(attachment);
            gallery.Add(png, subject);
            notices.Post(Notice.SavedInsteadOfShared(folders.Gallery));
        }
        catch (IOException exception)
        {
            log.Write(LogLevel.Error, $"The picture could not be shared: {exception.Message}");
            notices.Post(WatchedFiles.IsDiskFull(exception) ? Notice.DiskFull : Notice.NotShared);
        }
    }
}
