/*
 * Builds the monkey command and turns its options into a Game. The first Play settles where the
 * data lives, on the system's disk or on a small one mounted for the run, and the second plays the
 * game and reports it. The exit code is 0 when the app survived, 1 when it failed and 2 when the
 * small disk could not be had; a run repeated in a namespace passes on its own code.
 */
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
        var diskKb = new Option<int?>("--disk-kb")
        {
            Description = "Gives the data folder a disk of its own of that many KB, which fills.",
        };
        // Without the option the value is null, which does not match the pattern, so only a given
        // number under 64 is turned down.
        diskKb.Validators.Add(given =>
        {
            if (given.GetValue(diskKb) is < 64)
                given.AddError("--disk-kb must be at least 64.");
        });

        var command = new Command("monkey", "Send random input at the app, headless.") { seed, events, device, diskKb };
        command.SetAction(given => Play(
            new(given.GetValue(seed), given.GetValue(events), given.GetRequiredValue(device), given.GetValue(diskKb))));
        return command;
    }

    private static int Play(Game game)
    {
        if (game.DiskKb is not { } kilobytes)
            return Play(game, disk: null);

        if (!SmallDisk.CanMount)
        {
            // An exit code means that the second run took place, so this process only hands it on;
            // null comes with the refusal that the message below quotes.
            if (SmallDisk.RunAgainInNamespace(out string refusal) is { } exitCode)
                return exitCode;
            Console.Error.WriteLine(
                $"The monkey cannot have a disk of its own: mounting one takes root, and {refusal}.");
            return 2;
        }

        // Declared outside the try, so that the catch covers the mounting alone and no later
        // IOException is reported as a failure to mount.
        SmallDisk disk;
        try
        {
            disk = SmallDisk.Mount(kilobytes);
        }
        catch (IOException exception)
        {
            Console.Error.WriteLine($"The monkey cannot have a disk of its own. {exception.Message}");
            return 2;
        }

        using (disk)
            return Play(game, disk.Folder);
    }

    private static int Play(Game game, string? disk)
    {
        var stopwatch = Stopwatch.StartNew();
        // Made before the try, since the catch and the finally both read it to tell how far the
        // run came.
        var diary = new Diary();
        string on = disk == null ? game.Device : $"{game.Device} on a disk of {game.DiskKb} KB";
        try
        {
            // Only what all launches share; the monkey adds the data folder, seed, language and
            // camera refusals for each. Records go to disk only with a small one, where the log
            // and analytics take up room beside the photos.
            var machine = new Harness.AppRunOptions
            {
                Device = OptionValues.Device(game.Device),
                KeepsRecordsOnDisk = disk != null,
            };
            new Monkey(game.Seed, machine, diary, disk).Play(game.Events);
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"FAILED at event {diary.Events} of --seed {game.Seed} {game.Arguments}");
            // A Finding explains itself by its message; anything else was thrown unexpectedly and
            // needs its type and stack trace.
            Console.Error.WriteLine(exception is Finding ? exception.Message : exception);
            Console.Error.WriteLine($"The last steps:\n{string.Join('\n', diary.LastLines)}");
            return 1;
        }
        finally
        {
            // Runs after a failure too, before the 1 is returned.
            Console.WriteLine($"Scenes visited: {string.Join(", ", diary.Scenes)}");
        }

        string fullDisk = disk == null
            ? ""
            : $", {diary.DiskFullTold} times told that the disk is full, {diary.PhotosRefused} photos refused";
        Console.WriteLine(
            $"Survived {diary.Events} events on {on} in {stopwatch.Elapsed.TotalSeconds:0} s: "
            + $"{diary.Launches} launches, {diary.Frames} frames, "
            + $"{diary.PhotosTaken} photos taken, {diary.PhotosDeleted} deleted{fullDisk}.");
        return 0;
    }

    private sealed record Game(int Seed, int Events, string Device, int? DiskKb)
    {
        /// <summary>
        /// Repeats the options for the failure line, such as "--device android --disk-kb 300"; the
        /// seed is printed separately there.
        /// </summary>
        public string Arguments => $"--device {Device}" + (DiskKb is { } kilobytes ? $" --disk-kb {kilobytes}" : "");
    }
}
