using System.CommandLine;
using System.CommandLine.Parsing;
using Fossaro.Engine;
using Fossaro.Tools.Harness;

namespace Fossaro.Tools.Touring;

/// <summary><c>./dev tour DIR</c>: saves a picture of every screen, and fails on anything wrong.</summary>
public static class TourCommand
{
    private static readonly Dictionary<string, Device> Devices = new()
    {
        ["android"] = Device.Android,
        ["android-no-planes"] = Device.AndroidNoPlanes,
        ["android-needs-install"] = Device.AndroidNeedsInstall,
        ["ios"] = Device.Ios,
    };

    public static Command Create()
    {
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
            .AcceptOnlyFromAmong([.. Devices.Keys]);
        var only = new Option<string>("--only") { Description = "Walk only this leg." }
            .AcceptOnlyFromAmong([.. legs.Select(leg => leg.Name)]);

        var command = new Command("tour", "Save a picture of every screen.") { folder, size, language, device, only };
        command.SetAction(result => Walk(
            legs.Where(leg => result.GetValue(only) is not { } name || leg.Name == name),
            result.GetRequiredValue(folder),
            new AppRunOptions
            {
                Width = result.GetValue(size).Width,
                Height = result.GetValue(size).Height,
                Language = result.GetRequiredValue(language),
                Device = Devices[result.GetRequiredValue(device)],
            }));
        return command;
    }

    private static int Walk(IEnumerable<ITourLeg> legs, string folder, AppRunOptions options)
    {
        using var tour = new Tour(folder, options);
        foreach (var leg in legs)
            tour.Walk(leg);
        foreach (string problem in tour.Problems)
            Console.Error.WriteLine(problem);
        return tour.Problems.Any() ? 1 : 0;
    }

    private static (int Width, int Height) ParseSize(ArgumentResult result)
    {
        static int Pixels(string side) => int.TryParse(side, out int pixels) ? pixels : 0;
        if (result.Tokens[0].Value.Split('x').Select(Pixels).ToArray() is [> 0 and var width, > 0 and var height])
            return (width, height);
        result.AddError("A size is written like 1280x720.");
        return default;
    }
}
