namespace Fossaro.Engine;

/// <summary>On a desktop the expansion file is the assets folder, which comes with the app.</summary>
public sealed class InstalledAssets(string assetsFolder) : IExpansionDownloader
{
    public string StoreKey { get; set; } = "";

    public bool IsAvailable => false;

    public string? Folder => Path.GetDirectoryName(Path.GetFullPath(assetsFolder));

    public string? MainFile => Directory.Exists(assetsFolder) ? assetsFolder : null;

    public Pending<bool> Fetch() => Pending<bool>.Done(false);
}
