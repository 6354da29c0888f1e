namespace Fossaro.Tools.Bake;

/// <summary>Where a bake writes, and which of a step's assets are wanted.</summary>
public sealed record BakeJob(string AssetsFolder, string? Only = null)
{
    public bool Wants(string assetName) => Only == null || assetName.Contains(Only, StringComparison.OrdinalIgnoreCase);

    /// <summary>The full path of an asset file, with its folder made.</summary>
    public string Output(string relativePath)
    {
        string path = Path.Combine(AssetsFolder, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }
}
