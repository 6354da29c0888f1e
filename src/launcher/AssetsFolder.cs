using Fossaro.Desktop;

namespace Fossaro.Launcher;

internal static class AssetsFolder
{
    /// <summary>Without these not even a message about missing files could be drawn.</summary>
    private static readonly string[] Essentials = ["Shaders", "Fonts/Quicksand-Bold.ttf", "Fonts/Quicksand-Medium.ttf"];

    /// <summary>Looks beside the program and then upwards, which finds the folder in a checkout too.</summary>
    /// <exception cref="StartFailure">There is none, or it is of no use.</exception>
    public static string Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            string assets = Path.Combine(folder.FullName, "assets");
            if (Directory.Exists(Path.Combine(assets, "UI")))
                return Checked(assets);
        }

        throw StartFailure.Unsupported($"There is no assets folder in or above {AppContext.BaseDirectory}");
    }

    private static string Checked(string assets) =>
        Essentials.Select(part => Path.Combine(assets, part)).FirstOrDefault(path => !Path.Exists(path)) is { } missing
            ? throw StartFailure.Unsupported($"{missing} is missing. Please install Fossaro again.")
            : assets;
}
