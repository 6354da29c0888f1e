/*
 * Runs the chosen benches and prints their figures. Create finds the benches and parses the names;
 * a single choice is measured in this process, while several each get a child process running this
 * same command with one name, which ends the recursion.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Fossaro.Tools.Benches;

/// <summary><c>./dev bench [NAME...]</c>: prints measured figures as <c>name value</c> lines.</summary>
public static class BenchCommand
{
    private const string Word = "bench";

    public static Command Create()
    {
        var benches = Implementations.Of<IBench>().OrderBy(bench => bench.Name, StringComparer.Ordinal).ToList();
        var names = new Argument<string[]>("benches") { Description = "What to measure; everything by default." };
        names.AcceptOnlyFromAmong([.. benches.Select(bench => bench.Name)]);

        var command = new Command(Word, "Measure Fossaro and print the figures.") { names };
        command.SetAction(result =>
        {
            string[] wanted = result.GetValue(names) ?? [];
            // Filtering the sorted list means that a name given twice is measured once.
            var chosen = benches.FindAll(bench => wanted.Length == 0 || wanted.Contains(bench.Name));
            // The children run one after another, and the highest exit code is returned: 0, 3, 0
            // gives 3.
            return chosen is [var only] ? MeasureHere(only) : chosen.Max(MeasureApart);
        });
        return command;
    }

    private static int MeasureHere(IBench bench)
    {
        foreach (var figure in bench.Measure())
            Console.WriteLine(figure);
        return 0;
    }

    /// <summary>In a process of its own, so that it inherits neither memory nor compiled code from another.</summary>
    private static int MeasureApart(IBench bench)
    {
        using var process = Process.Start("dotnet", [typeof(BenchCommand).Assembly.Location, Word, bench.Name]);
        process.WaitForExit();
        return process.ExitCode;
    }
}
