namespace Fossaro.Desktop;

/// <summary>What the graphics device holds of an asset or a line of text. It can always be made again.</summary>
internal abstract class GpuCopy : IDisposable
{
    /// <summary>The version of the source that it was filled from; null while it is empty.</summary>
    public int? Version { get; protected set; }

    public long Bytes { get; protected set; }
    public long LastUsedFrame { get; set; }

    /// <summary>It stays for as long as its source does, however long it lies unused.</summary>
    public bool IsKept { get; set; }

    public abstract void Dispose();
}
