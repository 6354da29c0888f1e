/*
 * Builds the tour command, whose action walks the chosen legs and turns their problems into an
 * exit code. One device takes a single call of Walk; the word for all devices goes through
 * WalkEveryDevice, which calls Walk once per device and merges the outcomes. Problems travel as
 * plain strings, are printed to the error stream at the end, and a single one makes the exit code
 * 1.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Fossaro.Content;
using Fossaro.Launcher;
using Fossaro.Tools.Harness;

namespace Fossaro.Tools.Touring;

/// <summary><c>./dev tour DIR</c>: saves a picture of every screen, and fails on anything wrong.</summary>
public static class TourCommand
{
    private const string EveryDevice = "all";

    public static Command Create()
    {
        // Sorted by ordinal name, so that the order of the walk does not hang on the order in
        // which the types are found.
        var legs = Implementations.Of<ITourLeg>().OrderBy(leg => leg.Name, StringComparer.Ordinal).ToList();
        var folder = new Argument<string>("dir") { Description = "Where the pictures go." };
        var size = new Option<(int Width, int Height)>("--size")
        {
            Description = "The screen, as WxH.",
            Arity = ArgumentArity.ExactlyOne,
            DefaultValueFactory = _ => (1280, 720),
            CustomParser = ParseSize,
        };
        var language = new Option<string>("--language") { DefaultValueFactory = _ => "en" }
            .AcceptOnlyFromAmong("en", "fr");
        var device = new Option<string>("--device") { DefaultValueFactory = _ => "android" }
            .AcceptOnlyFromAmong([.. OptionValues.Devices.Keys, EveryDevice]);
        var only = new Option<string>("--only") { Description = "Walk only this leg." }
            .AcceptOnlyFromAmong([.. legs.Select(leg => leg.Name)]);

        var command = new Command("tour", "Save a picture of every screen.") { folder, size, language, device, only };
        command.SetAction(result =>
        {
            // Without --only the value is null, the pattern does not match, and every leg is kept.
            var chosen = legs.FindAll(leg => result.GetValue(only) is not { } name || leg.Name == name);
            var (width, height) = result.GetValue(size);
            var options = new AppRunOptions { Width = width, Height = height, Language = result.GetValue(language)! };
            var (into, deviceName) = (result.GetRequiredValue(folder), result.GetRequiredValue(device));
            // Only a full set of legs is held to draw every scene, since a walk narrowed by --only
            // leaves scenes out as a matter of course.
            var problems = deviceName == EveryDevice
                ? WalkEveryDevice(chosen, into, options, mustDrawEveryScene: chosen.Count == legs.Count)
                : Walk(chosen, into, options with { Device = OptionValues.Device(deviceName) }).Problems;
            problems.ForEach(Console.Error.WriteLine);
            return problems.Count > 0 ? 1 : 0;
        });
        return command;
    }

    /// <summary>Each device has a folder of its own. Only together do they come by every scene.</summary>
    private static List<string> WalkEveryDevice(
        List<ITourLeg> legs, string folder, AppRunOptions options, bool mustDrawEveryScene)
    {
        List<string> problems = [];
        // Starts as every scene in the catalogue and shrinks with each device, so what remains was
        // drawn on none of them.
        var undrawn = FossaroApp.CreateCatalogue().SceneNames.ToHashSet();
        foreach (var (name, device) in OptionValues.Devices)
        {
            var outcome = Walk(legs, Path.Combine(folder, name), options with { Device = device });
            problems.AddRange(outcome.Problems.Select(problem => $"On {name}: {problem}"));
            undrawn.ExceptWith(outcome.DrawnScenes);
            // From the second device on, legs that would look the same again are left out; their
            // pictures are in the first device's folder. FindAll returns a new list, so the
            // caller's own is untouched.
            legs = legs.FindAll(leg => !leg.IsSameOnEveryDevice);
        }

        if (mustDrawEveryScene)
            problems.AddRange(undrawn.Select(scene => $"No leg draws the scene {scene}."));
        return problems;
    }

    private static (List<string> Problems, IEnumerable<string> DrawnScenes) Walk(
        List<ITourLeg> legs, string folder, AppRunOptions options)
    {
        using var tour = new Tour(folder, options);
        legs.ForEach(tour.Walk);
        // The problems are copied while the tour is still alive, as they are a lazy query that
        // also reads the renderer's shader errors, and the tour is disposed on return.
        return ([.. tour.Problems], tour.DrawnScenes);
    }

    private static (int Width, int Height) ParseSize(ArgumentResult result)
    {
        // Text that is no number becomes 0, which the pattern below refuses along with real zeros
        // and negative sides. So 1280x720 passes, while 1280, 0x720 and 1280x720x2 do not.
        static int Pixels(string side) => int.TryParse(side, out int pixels) ? pixels : 0;
        if (result.Tokens[0].Value.Split('x').Select(Pixels).ToArray() is [> 0 and var width, > 0 and var height])
            return (width, height);
        result.AddError("A size is written like 1280x720.");
        return default;
    }
}
