/*
 * Runs the track command in process on pictures and videos filmed in a small trial, capturing its
 * output and errors in string writers. Good input must give one line of corners per frame, close
 * to the true projection of the shot; unreadable input must give exit code 2 and a single error
 * line.
 */
using Fossaro.Tests.Vision;
using Fossaro.Tools.Benches.Tracking;
using Fossaro.Tools.Track;

namespace Fossaro.Tests.Tools;

public sealed class TrackCommandTests : IDisposable
{
    private readonly FilmedFiles files = new();
    private readonly StringWriter output = new();
    private readonly StringWriter errors = new();

    public void Dispose() => files.Dispose();

    [Fact]
    public void PrintsALineForEachPictureAndEachFrameOfAVideo()
    {
        var still = new Shot(220, Tilt: 40, Spin: 130);
        // The null is a frame without the marker, for which the command prints "none". One picture
        // and three video frames make four lines.
        Shot?[] filmed = [new(200), new(200, Offset: new Vector2(12, 5)), null];

        int exitCode = Run(files.Picture("still.jpg", files.Frame(still)), files.Video(filmed));

        Assert.Equal(0, exitCode);
        Assert.Collection(
            output.ToString().TrimEnd().Split('\n'),
            line => AssertCorners(still, line),
            line => AssertCorners(filmed[0]!, line),
            line => AssertCorners(filmed[1]!, line),
            line => Assert.Equal("none", line));
    }

    [Theory]
    [InlineData("missing.png", null)]
    [InlineData("broken.mp4", "not a video")]
    [InlineData("empty.png", "")]
    public void AFileThatCannotBeReadGetsOneLineAndExitCode2(string name, string? content)
    {
        // Null content leaves the file missing, while an empty string creates an empty file.
        if (content != null)
            File.WriteAllText(files.PathOf(name), content);

        Assert.Equal(2, Run(files.PathOf(name)));
        Assert.Empty(output.ToString());
        Assert.Contains(name, Assert.Single(errors.ToString().TrimEnd().Split('\n')));
    }

    private int Run(params string[] frames) =>
        TrackCommand.Run(files.Picture("target.png", files.Marker), frames, output, errors);

    /// <summary>
    /// A line holds x and y in turn: "10 20 30 20" is read as (10, 20) and (30, 20). Corners are
    /// compared in order, each to within half a pixel.
    /// </summary>
    private void AssertCorners(Shot shot, string line)
    {
        var printed = line.Split(' ').Select(float.Parse).Chunk(2).Select(pair => new Vector2(pair));
        var truth = shot.Corners(files.Marker.Size(), files.Trial.Studio.Camera);
        Assert.Equal(truth, printed, (real, found) => Vector2.Distance(real, found) < 0.5f);
    }
}
