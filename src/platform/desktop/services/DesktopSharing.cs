namespace Fossaro.Desktop;

/// <summary>The gallery is a folder among the user's pictures, and the share sheet is the mail client.</summary>
public sealed class DesktopSharing(
    UserFolders folders, IFileSystem files, IPictureCodec codec, IPrograms programs, Notices notices, ILog log)
    : IPhotoSharing
{
    private const string Mailer = "xdg-email";

    /// <summary>What every attachment is named for, so that the next start tells its own from the user's.</summary>
    private const string AttachmentTitle = "Fossaro Picture";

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
    /// Removes what the last run left: attachments, which a mail client may read as late as on sending, and any
    /// gallery copy that was cut short. Only plain files of those names are removed; anything else in the outbox is
    /// the user's. An outbox that is a link is refused as the data folder refuses it, and left alone.
    /// </summary>
    public void TidyUp()
    {
        Remove(folders.Outbox, name => PictureFolder.IsNamedFor(name, AttachmentTitle));
        Remove(folders.Gallery, name => name.EndsWith(".png" + FileSystem.PartialEnding, StringComparison.Ordinal));
    }

    private void Remove(string folder, Func<string, bool> isLeftover)
    {
        try
        {
            if (!files.FolderExists(folder))
                return;
            foreach (string leftover in files.ListFiles(folder).Where(path => isLeftover(Path.GetFileName(path))))
                files.Delete(leftover);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            log.Write(LogLevel.Warning, $"Leftover pictures in {folder} could not be removed: {exception.Message}");
        }
    }

    private async Task Mail(string subject, string body, Texture picture)
    {
        try
        {
            // The outbox is held as the data folder's other folders are, and never through a link.
            byte[] png = codec.EncodePng(picture);
            string attachment = outbox.Add(png, AttachmentTitle);

            // The mail client is handed a path, which must still lead to what was written.
            if (!files.FileExists(attachment))
                throw new IOException($"{attachment} is no longer there.");
            if (await programs.Run(Mailer, "--utf8", "--subject", subject, "--body", body, "--attach", attachment))
                return;

            files.TryDelete(attachment);
            gallery.Add(png, subject);
            notices.Post(Notice.SavedInsteadOfShared(folders.Gallery));
        }
        catch (IOException exception)
        {
            log.Write(LogLevel.Error, $"The picture could not be shared: {exception.Message}");
            notices.Post(DiskFiles.IsDiskFull(exception) ? Notice.DiskFull : Notice.NotShared);
        }
    }
}
