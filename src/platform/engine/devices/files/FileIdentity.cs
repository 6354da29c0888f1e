namespace Fossaro.Engine;

/// <summary>
/// Which file or folder a path leads to. Two paths lead to the same one, through links or mounts, exactly when
/// their identities are equal; a folder that is removed and made again has another.
/// </summary>
public readonly record struct FileIdentity(ulong Device, ulong Inode);
