/*
 * Hands each file operation to the static SystemCall method that carries it out, which lets code
 * written against IFileCalls reach the system. Nothing is checked, caught or remembered on the
 * way, so an exception from SystemCall reaches the caller unchanged.
 */
using Microsoft.Win32.SafeHandles;

namespace Fossaro.Desktop;

/// <summary>The system's own calls, as the app makes them.</summary>
internal sealed class SystemFileCalls : IFileCalls
{
    /// <summary>
    /// The private constructor makes this the one instance; it has no fields to change, so callers
    /// can share it.
    /// </summary>
    public static SystemFileCalls Instance { get; } = new();

    private SystemFileCalls()
    {
    }

    public SafeFileHandle OpenAt(int folder, string name, int flags, int mode, string shown) =>
        SystemCall.OpenAt(folder, name, flags, mode, shown);

    public void Write(SafeFileHandle file, ReadOnlySpan<byte> bytes, string shown) =>
        SystemCall.WriteAll(file, bytes, shown);

    /// <summary>
    /// The argument's type picks the overload of Sync: a handle here, a folder's number below.
    /// </summary>
    public void SyncFile(SafeFileHandle file, string shown) => SystemCall.Sync(file, shown);

    public void SyncFolder(int folder, string shown) => SystemCall.Sync(folder, shown);

    public void RenameAt(int from, string fromName, int to, string toName, uint flags, string shown) =>
        SystemCall.RenameAt(from, fromName, to, toName, flags, shown);

    public void LinkAt(int from, string fromName, int to, string toName, string shown) =>
        SystemCall.LinkAt(from, fromName, to, toName, shown);

    public void UnlinkAt(int folder, string name, string shown) => SystemCall.UnlinkAt(folder, name, shown);

    public void MakeFolderAt(int folder, string name, UnixFileMode mode, string shown) =>
        SystemCall.MakeFolderAt(folder, name, mode, shown);
}
