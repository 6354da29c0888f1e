/*
 * Declares the options of the command line and turns what was typed into a LaunchOptions. Invoke
 * builds the root command, parses the arguments and runs the action, which calls Read and hands
 * the result to the launch callback. Syntax errors are caught after parsing, while bad values only
 * show once Read passes the texts to OptionValues; both reach the caller as a StartFailure.
 */
using System.CommandLine;
using Fossaro.Desktop;

namespace Fossaro.Launcher;

/// <summary>The command line of ./run.</summary>
public sealed class LaunchCommand
{
    private readonly Option<string> camera =
        Text("--camera", "auto|room|webcam[:N]|FILE", "auto is a webcam if there is one, else the room.");

    private readonly Option<string> device =
        Text("--device", "NAME", $"Which phone the room poses as: {OptionValues.DeviceNames}.");

    private readonly Option<string> denyCamera = Text("--deny-camera", "N", "Refuse the first N camera requests.");
    private readonly Option<string> size = Text("--size", "WxH", "The size of the window, such as 1280x720.");
    private readonly Option<bool> fullscreen = Switch("--fullscreen", "Fill the screen.");
    private readonly Option<string> dataDir = Text("--data-dir", "DIR", "Keep all files, the gallery too, in DIR.");
    private readonly Option<string> scene = Text("--scene", "NAME", "Start at this scene.");
    private readonly Option<bool> devKeys = Switch("--dev-keys", "Allow development keys; some erase settings.");
    private readonly Option<bool> verbose = Switch("--verbose", "Show the log in the terminal too.");

    private LaunchCommand()
    {
    }

    /// <summary>Calls <paramref name="launch"/>, unless only the help or the version was asked for.</summary>
    /// <exception cref="StartFailure">An option is unknown or has a bad value.</exception>
    public static int Invoke(string[] args, Action<LaunchOptions> launch)
    {
        var command = new LaunchCommand();
        var root = command.Describe();
        // Read runs inside the action, so a request for help or the version never checks the
        // values or starts the app.
        root.SetAction(given => launch(command.Read(given)));

        // A file whose name starts with @ is a file like any other.
        var parsed = root.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // Only the first error is reported, as a StartFailure is a single line.
        if (parsed.Errors is [var error, ..])
            throw StartFailure.BadOption($"{error.Message} See --help.");
        // Without this setting the library would catch what the action throws and print it itself,
        // and a StartFailure would not reach Main with its exit code.
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    private static Option<string> Text(string name, string value, string description) =>
        new(name) { HelpName = value, Description = description };

    private static Option<bool> Switch(string name, string description) => new(name) { Description = description };

    private RootCommand Describe() => new("Fossaro: a dinosaur in your room.")
    {
        camera, device, denyCamera, size, fullscreen, dataDir, scene, devKeys, verbose,
    };

    /// <summary>
    /// An option that was not given yields null, and its default text goes through the same parser
    /// as typed text: no --camera reads as "auto". Size, data folder and scene stay null, which
    /// leaves the choice to the code that uses them.
    /// </summary>
    private LaunchOptions Read(ParseResult given) => new()
    {
        Camera = OptionValues.Camera(given.GetValue(camera) ?? "auto"),
        Device = OptionValues.Device(given.GetValue(device) ?? "android"),
        CameraRefusals = OptionValues.Refusals(given.GetValue(denyCamera) ?? "0"),
        Size = given.GetValue(size) is { } text ? OptionValues.Size(text) : null,
        IsFullscreen = given.GetValue(fullscreen),
        DataFolder = given.GetValue(dataDir),
        Scene = given.GetValue(scene),
        DevKeys = given.GetValue(devKeys),
        IsVerbose = given.GetValue(verbose),
    };
}
