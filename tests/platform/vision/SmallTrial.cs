/*
 * Builds tracking trials from marker pictures shrunk to a fifth of their width and height, with a
 * fixed studio seed. The static constructor loads the vision library before the first method runs.
 */
using Fossaro.Tools.Benches.Tracking;
using Fossaro.Vision;
using OpenCvSharp;

namespace Fossaro.Tests.Vision;

/// <summary>The markers and a camera at sizes that keep the tests quick.</summary>
internal static class SmallTrial
{
    /// <summary>
    /// These numbers follow the order of the names in OfBoth.
    /// </summary>
    public const int Main = 0;
    public const int DvdCase = 1;

    static SmallTrial() => VisionLibrary.Load();

    public static Trial Of(params string[] markers) => new(new Studio(480, 360, seed: 3), [.. markers.Select(Marker)]);

    public static Trial OfMain() => Of("MainMarker");

    public static Trial OfBoth() => Of("MainMarker", "DvdCase");

    private static Mat Marker(string name)
    {
        using var full = Trial.Marker(name);
        return full.Resize(default, 0.2, 0.2, InterpolationFlags.Area);
    }
}
