using Fossaro.Desktop;

namespace Fossaro.Launcher;

internal static class AssetsFolder
{
    /// <summary>Looks beside the program and then upwards, which finds the folder in a checkout too.</summary>
    /// <exception cref="StartFailure">There is none.</exception>
    public static string Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            string assets = Path.Combine(folder.FullName, "assets");
            if (Directory.Exists(Path.Combine(assets, "UI")))
                return assets;
        }

        throw StartFailure.Unsupported(
            $"There is no assets folder in or above {AppContext.BaseDirectory}",
            $"Il n'y a pas de dossier assets dans {AppContext.BaseDirectory} ni au-dessus.");
    }
}
