/*
 * Finds the checkout by climbing from the program's own folder, not the working directory, until a
 * folder holds Fossaro.slnx. The search runs once, and its result is kept in Root.
 */
namespace Fossaro.Tools;

/// <summary>The checkout that the running tool was built in.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();

    public static string Assets => Path.Combine(Root, "assets");

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Fossaro.slnx")))
                return folder.FullName;
        }

        throw new DirectoryNotFoundException("The tools must be run from a checkout of Fossaro.");
    }
}
