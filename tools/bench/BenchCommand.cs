using System.CommandLine;

namespace Fossaro.Tools.Benches;

/// <summary><c>./dev bench [NAME...]</c>: prints measured figures as <c>name value</c> lines.</summary>
public static class BenchCommand
{
    public static Command Create()
    {
        var benches = Implementations.Of<IBench>().OrderBy(bench => bench.Name, StringComparer.Ordinal).ToList();
        var names = new Argument<string[]>("benches") { Description = "What to measure; everything by default." };
        names.AcceptOnlyFromAmong([.. benches.Select(bench => bench.Name)]);

        var command = new Command("bench", "Measure Fossaro and print the figures.") { names };
        command.SetAction(result =>
        {
            string[] wanted = result.GetValue(names) ?? [];
            var chosen = benches.Where(bench => wanted.Length == 0 || wanted.Contains(bench.Name));
            foreach (var figure in chosen.SelectMany(bench => bench.Measure()))
                Console.WriteLine(figure);
        });
        return command;
    }
}
