namespace Fossaro.Desktop;

/// <summary>What the app makes for its owner's eyes only: the data folder, the log, the analytics, the photos.</summary>
public static class FileModes
{
    /// <summary>A file that the user alone may read and write.</summary>
    public const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>A folder that the user alone may list, enter and change.</summary>
    public const UnixFileMode OwnerOnlyFolder = OwnerOnly | UnixFileMode.UserExecute;
}
