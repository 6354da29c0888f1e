using System.CommandLine;
using Fossaro.Vision;

namespace Fossaro.Tools.Track;

/// <summary>
/// <c>./dev track TARGET FRAME...</c>: prints for each frame <c>none</c>, or the x and y of the target's top left,
/// top right, bottom right and bottom left corner, in pixels from the frame's top left corner.
/// </summary>
public static class TrackCommand
{
    private const int BadInput = 2;

    /// <summary>The corners do not depend on the lens, so any likely one will do.</summary>
    private const float FieldOfView = 45;

    /// <summary>
    /// A video gets the slow search in its first frame and then once in so many, when the target is not held.
    /// </summary>
    private const int ThoroughInterval = 15;

    public static Command Create()
    {
        var target = new Argument<string>("target") { Description = "The picture to look for." };
        var frames = new Argument<string[]>("frames")
        {
            Description = "Picture files, each searched cold, or video files, followed frame by frame.",
            Arity = ArgumentArity.OneOrMore,
        };
        var command = new Command("track", "Print the corners of a picture in each frame.") { target, frames };
        command.SetAction(result =>
            Run(result.GetRequiredValue(target), result.GetRequiredValue(frames), Console.Out, Console.Error));
        return command;
    }

    public static int Run(string targetPath, IEnumerable<string> framePaths, TextWriter output, TextWriter errors)
    {
        try
        {
            using var target = PictureTarget.Load(targetPath);
            using var tracker = new PictureTracker([target]);
            foreach (string path in framePaths)
                TrackFile(tracker, path, output);
            return 0;
        }
        catch (IOException error)
        {
            errors.WriteLine(error.Message);
            return BadInput;
        }
    }

    private static void TrackFile(PictureTracker tracker, string path, TextWriter output)
    {
        using var footage = Footage.Open(path);
        tracker.Forget();
        int index = 0;
        do
        {
            using var grey = footage.ToGrey();
            var camera = Intrinsics.FromFieldOfView(grey.Width, grey.Height, FieldOfView);
            var mode = index++ % ThoroughInterval == 0 ? SearchMode.Thorough : SearchMode.Quick;
            var seen = tracker.Track(grey, camera, mode);
            output.WriteLine(seen is [var sighting] ? Describe(sighting) : "none");
        }
        while (footage.Advance());
    }

    private static string Describe(Sighting sighting) =>
        string.Join(' ', sighting.Corners.Select(corner => $"{corner.X:0.00} {corner.Y:0.00}"));
}
