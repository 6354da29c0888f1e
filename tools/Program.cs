/*
 * Gathers the development tools under one root command and hands it the arguments. Each tool
 * builds its own subcommand, and the exit code of the one invoked becomes the program's.
 */
using System.CommandLine;
using Fossaro.Tools.Bake;
using Fossaro.Tools.Benches;
using Fossaro.Tools.Monkeying;
using Fossaro.Tools.Touring;
using Fossaro.Tools.Track;

namespace Fossaro.Tools;

internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new RootCommand("Fossaro's development tools.")
        {
            BakeCommand.Create(),
            BenchCommand.Create(),
            MonkeyCommand.Create(),
            TourCommand.Create(),
            TrackCommand.Create(),
        };
        return root.Parse(args).Invoke();
    }
}
