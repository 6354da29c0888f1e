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
    /// gallery copy that was cut short. Anything else in the outbox is the user's, and so is wherever a link leads.
    /// </summary>
    public void TidyUp()
    {
        try
        {
            var unfinished = FilesIn(folders.Gallery)
                .Where(path => path.EndsWith(".png" + FileSystem.PartialEnding, StringComparison.Ordinal));
            IEnumerable<string> attachments =
                IsOwnFolder(folders.Outbox) ? FilesIn(folders.Outbox).Where(IsAttachment) : [];
            foreach (string leftover in attachments.Concat(unfinished))
                files.Delete(leftover);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            log.Write(LogLevel.Warning, $"Leftover pictures could not be removed: {exception.Message}");
        }
    }

    private static bool IsAttachment(string path) =>
        PictureFolder.IsNamedFor(Path.GetFileName(path), AttachmentTitle)
        && new FileInfo(path) is { Exists: true, LinkTarget: null };

    private static bool IsLink(string folder) => new DirectoryInfo(folder).LinkTarget != null;

    private bool IsOwnFolder(string folder)
    {
        if (!files.FolderExists(folder))
            return false;
        if (!IsLink(folder))
            return true;

        log.Write(LogLevel.Warning, $"{folder} is a link, so what it holds is left alone.");
        return false;
    }

    private string[] FilesIn(string folder) => files.FolderExists(folder) ? files.List(folder) : [];

    private async Task Mail(string subject, string body, Texture picture)
    {
        try
        {
            // A link would take the attachment out of the data folder, to wherever it leads.
            if (IsLink(folders.Outbox))
                throw new IOException($"{folders.Outbox} is a link, and no attachment is written through one.");

            byte[] png = codec.EncodePng(picture);
            string attachment = outbox.Add(png, AttachmentTitle);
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
