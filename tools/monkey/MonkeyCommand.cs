using System.CommandLine;
using System.Diagnostics;
using Fossaro.Launcher;

namespace Fossaro.Tools.Monkeying;

/// <summary><c>./dev monkey</c>: random input at the real app, which must not break.</summary>
public static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed sends the same events.", Required = true };
        var events = new Option<int>("--events") { Description = "How many events to send.", Required = true };
        var device = new Option<string>("--device") { DefaultValueFactory = _ => "android" }
            .AcceptOnlyFromAmong([.. OptionValues.Devices.Keys]);

        var command = new Command("monkey", "Send random input at the app, headless.") { seed, events, device };
        command.SetAction(given => Play(given.GetValue(seed), given.GetValue(events), given.GetRequiredValue(device)));
        return command;
    }

    private static int Play(int seed, int events, string device)
    {
        var stopwatch = Stopwatch.StartNew();
        var diary = new Diary();
        try
        {
            new Monkey(seed, new() { Device = OptionValues.Device(device) }, diary).Play(events);
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"FAILED at event {diary.Events} of --seed {seed} --device {device}");
            Console.Error.WriteLine(exception is Finding ? exception.Message : exception);
            Console.Error.WriteLine($"The last steps:\n{string.Join('\n', diary.LastLines)}");
            return 1;
        }
        finally
        {
            Console.WriteLine($"Scenes visited: {string.Join(", ", diary.Scenes)}");
        }

        Console.WriteLine(
            $"Survived {diary.Events} events on {device} in {stopwatch.Elapsed.TotalSeconds:0} s: "
            + $"{diary.Launches} launches, {diary.Frames} frames, "
            + $"{diary.PhotosTaken} photos taken, {diary.PhotosDeleted} deleted.");
        return 0;
    }
}
