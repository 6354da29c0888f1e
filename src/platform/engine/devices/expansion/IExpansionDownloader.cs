namespace Fossaro.Engine;

/// <summary>Finds and fetches the expansion file, in which a store may deliver the app's large assets.</summary>
public interface IExpansionDownloader
{
    /// <summary>What the store knows the app by.</summary>
    string StoreKey { set; }

    /// <summary>Whether this machine can fetch the file at all.</summary>
    bool IsAvailable { get; }

    /// <summary>Where the file belongs; null when that storage is not available.</summary>
    string? Folder { get; }

    /// <summary>Null while the file does not exist.</summary>
    string? MainFile { get; }

    /// <summary>Starts the download. The answer is false when it has failed.</summary>
    Pending<bool> Fetch();
}
