/*
 * Turns the text of each option into a typed value, or throws a StartFailure built by Bad that
 * names the option, what it takes and what was given. Numbers go through Count, which gives null
 * for text it cannot read, so each caller decides how to refuse it.
 */
using System.Globalization;
using Fossaro.Desktop;

namespace Fossaro.Launcher;

/// <summary>
/// Reads the values of options. A bad one throws a <see cref="StartFailure"/> that says what would do.
/// </summary>
public static class OptionValues
{
    private const string NumberedWebcam = "webcam:";
    private const int LongestSide = 8192;

    public static IReadOnlyDictionary<string, Device> Devices { get; } = new Dictionary<string, Device>
    {
        ["android"] = Engine.Device.Android,
        ["android-no-planes"] = Engine.Device.AndroidNoPlanes,
        ["android-needs-install"] = Engine.Device.AndroidNeedsInstall,
        ["ios"] = Engine.Device.Ios,
    };

    public static string DeviceNames => string.Join(", ", Devices.Keys);

    public static Device Device(string text) =>
        Devices.TryGetValue(text, out var device) ? device : throw Bad("--device", $"one of {DeviceNames}", text);

    /// <summary>
    /// The order matters: the fixed words win over files of the same name, so a file called room
    /// has to be given as ./room. "webcam:2" gives index 2, while "webcam:x" has no count and is
    /// then tried as a file.
    /// </summary>
    public static CameraChoice Camera(string text) => text switch
    {
        "auto" => new CameraChoice.Auto(),
        "room" => new CameraChoice.Room(),
        "webcam" => new CameraChoice.Webcam(0),
        _ when text.StartsWith(NumberedWebcam) && Count(text[NumberedWebcam.Length..]) is { } index =>
            new CameraChoice.Webcam(index),
        _ when File.Exists(text) => new CameraChoice.File(text),
        _ => throw Bad("--camera", "auto, room, webcam, webcam:N or a file that exists", text),
    };

    public static int Refusals(string text) => Count(text) ?? throw Bad("--deny-camera", "a number from 0 up", text);

    /// <summary>
    /// "1280x720" splits into two parts that must both be in range; "1280x720x2" gives three and is
    /// refused.
    /// </summary>
    public static (int Width, int Height) Size(string text)
    {
        if (text.Split('x', 'X') is [var across, var up]
            && Count(across) is >= Window.SmallestWidth and <= LongestSide and int width
            && Count(up) is >= Window.SmallestHeight and <= LongestSide and int height)
        {
            return (width, height);
        }

        string smallest = $"{Window.SmallestWidth}x{Window.SmallestHeight}";
        throw Bad("--size", $"WxH from {smallest} to {LongestSide}x{LongestSide}", text);
    }

    /// <summary>
    /// NumberStyles.None allows digits only, so "-1", "+1" and " 1" give null, as does a number too
    /// large for an int; a result is never negative.
    /// </summary>
    private static int? Count(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int count) ? count : null;

    private static StartFailure Bad(string option, string wanted, string given) =>
        StartFailure.BadOption($"{option} takes {wanted}, not '{given}'.");
}
