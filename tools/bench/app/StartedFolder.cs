namespace Fossaro.Tools.Benches;

/// <summary>
/// A data folder in which the app has started once, so that the photos put there are not moved aside as at a first
/// start. It is removed when the measure is taken.
/// </summary>
internal static class StartedFolder
{
    public static T Use<T>(Action<string> fill, Func<string, T> measure)
    {
        string folder = Directory.CreateTempSubdirectory("fossaro-album-").FullName;
        try
        {
            using (var first = new TimedRun(dataFolder: folder))
                first.Hurry(app => app.Step(30));
            fill(folder);
            return measure(folder);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
