namespace Fossaro.Engine;

/// <summary>
/// Which file or folder a path leads to. Two paths lead to the same one, through links or mounts, exactly when
/// their identities are equal at the same moment. A file or folder that is removed may give its identity to the
/// next one made, so an identity says nothing of what stood there before: only a descriptor held open keeps it.
/// </summary>
public readonly record struct FileIdentity(ulong Device, ulong Inode);
