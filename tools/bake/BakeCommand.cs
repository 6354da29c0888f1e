/*
 * Builds the bake command, whose steps are found by reflection, and runs the wanted ones one after
 * another with a shared BakeJob, timing each.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Fossaro.Tools.Bake;

/// <summary><c>./dev bake [STEP...] [--only NAME]</c>: makes the assets from their source.</summary>
public static class BakeCommand
{
    public static Command Create()
    {
        var steps = FindSteps();
        var names = new Argument<string[]>("steps") { Description = "What to bake; everything by default." };
        // An unknown step name is refused during parsing, so the filter below never has to report
        // one.
        names.AcceptOnlyFromAmong([.. steps.Select(step => step.Name)]);
        var only = new Option<string>("--only") { Description = "Bake only the assets whose name contains this." };

        var command = new Command("bake", "Make the assets from their source.") { names, only };
        command.SetAction(result =>
        {
            string[] wanted = result.GetValue(names) ?? [];
            var job = new BakeJob(Repository.Assets, result.GetValue(only));
            // Steps run in their sorted order, whatever order they were typed in.
            foreach (var step in steps.Where(step => wanted.Length == 0 || wanted.Contains(step.Name)))
                Run(step, job);
        });
        return command;
    }

    private static void Run(IBakeStep step, BakeJob job)
    {
        var watch = Stopwatch.StartNew();
        step.Bake(job);
        Console.WriteLine($"{step.Name}: {watch.Elapsed.TotalSeconds:0.0} s");
    }

    /// <summary>
    /// The name settles ties in Order, which keeps the sequence the same from run to run, as
    /// reflection promises no order.
    /// </summary>
    private static List<IBakeStep> FindSteps() =>
        Implementations.Of<IBakeStep>()
            .OrderBy(step => step.Order)
            .ThenBy(step => step.Name, StringComparer.Ordinal)
            .ToList();
}
