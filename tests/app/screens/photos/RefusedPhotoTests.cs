/*
 * Checks which reason the log gives for a saved photo that the app refuses. Each test runs the app
 * once to prepare the data folder, plants unusable files in it and starts the app again on the
 * same folder. One test then waits for the thumbnails, the other asks for the photos themselves,
 * and both search the log.
 */
using Fossaro.Desktop;
using Fossaro.Engine;
using Fossaro.Tools.Benches;
using Fossaro.Tools.Harness;

namespace Fossaro.Tests;

/// <summary>A photo whose thumbnail cannot be made again is named in the log as too large, or as damaged.</summary>
public sealed class RefusedPhotoTests : IDisposable
{
    private static readonly (byte, byte, byte) Lawn = (110, 100, 90);

    /// <summary>
    /// xUnit makes a new instance for each test, so each one has a folder of its own.
    /// </summary>
    private readonly string data = Directory.CreateTempSubdirectory("fossaro-").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void APhotoTooLargeIsNamedWithItsSizeAndTheLimitAndOnlyADamagedOneAsDamaged()
    {
        // The first run leaves the SavedPhotos folder behind, which File.WriteAllBytes would not
        // create.
        AppRun.WithHubs(new AppRunOptions { DataFolder = data }).Dispose();
        FlatPng.Write(Photo(1), 6000, 4400, (40, 120, 200));
        // At 17.28 million pixels this is smaller than the 26.4 million of the PNG above, so the
        // scans are what it is refused for. Its name ends in .png, yet the message must call it a
        // JPEG.
        File.WriteAllBytes(Photo(2), FlatJpeg.Write(4800, 3600, Lawn, JpegLayout.Progressive));
        File.WriteAllBytes(Photo(3), FlatJpeg.Write(11648, 8736, Lawn, JpegLayout.OneScan));
        byte[] png = new SkiaPictureCodec().EncodePng(new Texture(640, 480));
        File.WriteAllBytes(Photo(4), png[..(png.Length / 2)]);

        using var app = AppRun.WithHubs(new AppRunOptions { DataFolder = data });
        Assert.True(TKManagers.PhotoFile.FinishMakingThumbnails(TimeSpan.FromSeconds(10)));
        app.Step(2);

        string logged = string.Join('\n', app.Machine.Logged());
        Assert.All(
            new[]
            {
                $"\"{Photo(1)}\" is too large: 6000x4400 pixels, where a picture decoded whole may have at most 25 ",
                $"\"{Photo(2)}\" is too large: 4800x3600 pixels, where a JPEG in several scans",
                $"\"{Photo(3)}\" is too large: 11648x8736 pixels, where a picture may have at most 8192x8192",
                $"\"{Photo(4)}\" is damaged, so its thumbnail cannot be made again",
            },
            line => Assert.Contains(line, logged));
    }

    [Fact]
    public void APhotoThatCannotBeShownIsLoggedWithItsReasonAndOnlyAMissingOneAsMissing()
    {
        AppRun.WithHubs(new AppRunOptions { DataFolder = data }).Dispose();
        byte[] png = new SkiaPictureCodec().EncodePng(new Texture(640, 480));
        File.WriteAllBytes(Photo(1), png[..(png.Length / 2)]);
        FlatPng.Write(Photo(2), 6000, 4400, (40, 120, 200));

        using var app = AppRun.WithHubs(new AppRunOptions { DataFolder = data });
        // Starting up can log the same photos for their thumbnails, so those lines are skipped
        // below.
        int before = app.Machine.Logged().Count;
        Assert.All(new[] { 1, 2, 3 }, day => Assert.Null(TKManagers.PhotoFile.LoadPhoto(Path.GetFileName(Photo(day)))));

        string[] logged = [.. app.Machine.Logged().Skip(before)];
        Assert.Contains(logged, line => line.Contains($"{Photo(1)} is damaged, so it cannot be shown"));
        Assert.Contains(logged, line => line.Contains($"{Photo(2)} is too large: 6000x4400 pixels"));
        // Day 3 has no file. A second match would mean that a damaged or too large photo was also
        // reported as missing.
        Assert.Single(logged, line => line.Contains("File does not exist"));
    }

    /// <summary>
    /// The zero before the day is fixed, so the day must be a single digit.
    /// </summary>
    private string Photo(int day) => $"{data}/SavedPhotos/Photo_2024-01-0{day}_10-00-00.png";
}
