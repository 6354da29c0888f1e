using Fossaro.Desktop;

namespace Fossaro.Launcher;

/// <summary>The data folder as the app holds it, with the folders in it that the app writes in.</summary>
public static class AppDataFolder
{
    /// <summary>The folders that are held from the moment they are first used: the album's and the Outbox.</summary>
    public static IReadOnlyList<string> HeldFolders { get; } =
        [PhotoFileIO.SavedPhotos, PhotoFileIO.SavedPhotosSmall, UserFolders.OutboxName];

    /// <inheritdoc cref="DataFolder.Open"/>
    public static DataFolder Open(string path) => DataFolder.Open(path, HeldFolders);
}
