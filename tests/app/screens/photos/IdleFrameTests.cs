using Fossaro.Engine;
using Fossaro.Tools.Harness;
using static Fossaro.Creatures;

namespace Fossaro.Tests;

/// <summary>
/// A frame in which nothing changes allocates next to nothing, so that the collector never interrupts a steady view.
/// Only the main thread is counted: it is the frame's own, and the thumbnails are decoded elsewhere.
/// </summary>
public sealed class IdleFrameTests : PhotoTest
{
    private const int Frames = 120;

    /// <summary>What the rest of the frame may allocate: the bound of the frame bench, which counts every thread.</summary>
    private const double MostBytesAFrame = 512;

    private static readonly Vector2 Right = new(900, 400);

    [Theory]
    [InlineData(0, "the AR view")]
    [InlineData(40, "the AR view")]
    [InlineData(40, "the open gallery")]
    [InlineData(40, "the gallery scrolled")]
    [InlineData(40, "a photo of the gallery")]
    [InlineData(0, "the marker view")]
    public void AnIdleFrameAllocatesAlmostNothingIn(int photos, string view)
    {
        using var app = InARView(photos, Options(view)).DismissHints();
        if (view == "the marker view")
            app.WaitFor(() => Host.Current.Markers!.PoseOf("MainMarker") != null).Choose(DinoNames.TOY_TREX);
        if (view.Contains("gallery"))
            WithThumbnails(app.Tap("Gallery").Wait(1));
        if (view == "the gallery scrolled")
            WithThumbnails(app.Wheel(-8, at: Right).Wait(0.5f));
        if (view == "a photo of the gallery")
            WithThumbnails(app.Tap(Photo(1)).Wait(1));
        app.Step(Frames);

        long before = GC.GetAllocatedBytesForCurrentThread();
        app.Step(Frames);
        double bytesAFrame = (double)(GC.GetAllocatedBytesForCurrentThread() - before) / Frames;

        Assert.True(bytesAFrame <= MostBytesAFrame, $"A frame of {view} allocated {bytesAFrame:0} bytes.");
    }

    /// <summary>Without planes the app follows the printed markers.</summary>
    private static AppRunOptions Options(string view) =>
        new() { Device = view == "the marker view" ? Device.AndroidNoPlanes : Device.Android };
}
