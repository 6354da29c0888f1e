using System.CommandLine;
using Fossaro.Tools.Bake;

namespace Fossaro.Tools;

internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new RootCommand("Fossaro's development tools.")
        {
            BakeCommand.Create(),
        };
        return root.Parse(args).Invoke();
    }
}
