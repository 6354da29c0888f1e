/*
 * Tests the photo store on real temporary folders: what a start does with photos already there,
 * how lost thumbnails come back, how the cursor moves, and what happens when the disk refuses.
 * Several tests begin with Start().Dispose(), or use StartWith, because a first start moves
 * earlier photos aside. Store is a static manager, so the tests reach it while a run is open.
 * Start routes the run's files through disk, whose Refuses predicate picks the operations that
 * fail, and can wrap the codec to watch decodes.
 */
using Fossaro.Desktop;
using Fossaro.Engine;
using Fossaro.Tools.Benches;
using Fossaro.Tools.Harness;

namespace Fossaro.Tests;

public sealed class PhotoStoreTests : IDisposable
{
    private const string Oldest = "Photo_2024-01-01_10-00-00.png";
    private const string Middle = "Photo_2024-01-02_09-00-00.png";
    private const string Newest = "Photo_2024-11-01_08-00-00.png";

    private readonly string data = Directory.CreateTempSubdirectory("fossaro #%").FullName;
    /// <summary>
    /// One disk serves the successive runs of a test, so a refusal set for one start holds for the
    /// next until Refuses is replaced.
    /// </summary>
    private readonly RefusingDisk disk = new();

    private static PhotoFileManager Store => TKManagers.PhotoFile;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void EveryFirstStartMovesEarlierPhotosAsideAndLosesNone()
    {
        foreach (string name in new[] { Oldest, Middle })
        {
            Put(name);
            using var app = Start();
            Assert.False(Store.HasPhotos());
            Assert.Empty(Directory.GetFiles(Full("")));
            app.WaitFor(() => Toast.Message?.Contains("SavedPhotos_before_") == true);
            // Without its preferences the next start counts as a first one again.
            Preferences.DeleteAll();
        }

        Start().Dispose();

        Assert.Equal(
            [Oldest, Oldest, Middle, Middle],
            Directory.GetFiles(data, "*.png", SearchOption.AllDirectories).Select(Path.GetFileName).Order());
        Assert.Equal(6, Directory.GetDirectories(data).Length);
    }

    [Theory]
    [InlineData("damaged preferences")]
    [InlineData("a folder that cannot be moved")]
    [InlineData("a folder for preferences")]
    [InlineData("a folder for preferences that cannot be moved")]
    [InlineData("a first start of the wrong kind")]
    [InlineData("a pipe for preferences")]
    public void PhotosStayInTheStoreDespite(string trouble)
    {
        // The photo is there before any start, which on a plain first start would have it moved
        // aside; with each of these troubles it has to stay.
        Put(Oldest);
        // The last branch serves both cases of a folder for preferences, and the child folder
        // keeps it from being empty. A pipe without a writer blocks whoever opens it for reading,
        // so a start that did so would hang.
        if (trouble == "damaged preferences")
            File.WriteAllText($"{data}/preferences.json", "?");
        else if (trouble == "a pipe for preferences")
            System.Diagnostics.Process.Start("mkfifo", [$"{data}/preferences.json"]).WaitForExit();
        else if (trouble == "a first start of the wrong kind")
            File.WriteAllText($"{data}/preferences.json", """{ "FirstStart": true }""");
        else if (trouble == "a folder that cannot be moved")
            disk.Refuses = (operation, _) => operation == nameof(disk.MoveFolder);
        else
            Directory.CreateDirectory($"{data}/preferences.json/left by another program");

        // One that stays where it is, start after start.
        bool staysInPlace = trouble == "a folder for preferences that cannot be moved";
        if (staysInPlace)
            disk.Refuses = (operation, path) => operation == nameof(disk.MoveFolder) && path.EndsWith(".json");

        Start().Dispose();
        // With the refusal lifted, a move that failed at the first start could now succeed, and
        // the second start must still leave the photos alone.
        if (!staysInPlace)
            disk.Refuses = (_, _) => false;
        using var app = Start();

        Assert.Equal([Oldest], Store.photoFilesList);
        Assert.Equal(staysInPlace, Directory.Exists($"{data}/preferences.json"));
    }

    [Fact]
    public void OnlyWholePhotosAreListedNewestFirstAndUnfinishedOnesAreTidiedAway()
    {
        Start().Dispose();
        const string Unfinished = "Photo_2024-01-03_10-00-00.png.partial";
        // Put gives these files the same valid picture, so their names decide: the capital .PNG,
        // the .txt and the .partial ones are not listed.
        Put(Middle, Newest, Oldest, "Photo_capitals.PNG", "notes.txt", Unfinished, "Photo_draft.png.partial");
        Directory.CreateDirectory(Full("folder.png"));
        Directory.Delete(Small(""), recursive: true);

        using var app = Start();
        Assert.True(Store.FinishMakingThumbnails(TimeSpan.FromSeconds(10)));

        Assert.Equal([Newest, Middle, Oldest], Store.photoFilesList);
        Assert.Equal(Store.photoFilesList, Store.photoFilesListSmall);
        Assert.True(Directory.Exists(Small("")) && File.Exists(Full("notes.txt")));
        // The unfinished file carries a full time in its name, as the store's own do; the draft
        // does not, and stays.
        Assert.False(File.Exists(Full(Unfinished)));
        Assert.True(File.Exists(Full("Photo_draft.png.partial")), "A partial file of another's name was removed.");
    }

    [Fact]
    public void EveryLostOrDamagedThumbnailIsMadeAgainAtStartFromAnIntactPhoto()
    {
        Start().Dispose();
        var codec = new SkiaPictureCodec();
        string[] damages =
            ["intact", "missing", "cut short", "a pipe", "a link to /dev/zero", "far too large", "a folder"];
        // The query runs anew each time it is enumerated but gives the same names. The days 01 to
        // 07 follow the order of the damages, so the folder case is the newest of the seven.
        var photos = damages.Select((damage, index) => (damage, name: $"Photo_2024-01-0{index + 1}_10-00-00.png"));
        foreach (var (damage, name) in photos)
        {
            File.WriteAllBytes(Full(name), codec.EncodePng(new Texture(1740, 1305)));
            // Its 512 by 384 differs from the 320 by 240 that a remake gives, so the size tells
            // whether a thumbnail was left alone.
            byte[] thumbnail = codec.EncodePng(new Texture(512, 384));
            if (damage == "intact")
                File.WriteAllBytes(Small(name), thumbnail);
            else if (damage == "cut short")
                File.WriteAllBytes(Small(name), thumbnail[..(thumbnail.Length / 2)]);
            else if (damage == "a pipe")
                System.Diagnostics.Process.Start("mkfifo", [Small(name)]).WaitForExit();
            else if (damage == "a link to /dev/zero")
                File.CreateSymbolicLink(Small(name), "/dev/zero");
            else if (damage == "far too large")
                FlatPng.Write(Small(name), 8000, 8000, (40, 120, 200));
            else if (damage == "a folder")
                Directory.CreateDirectory(Small(name));
        }

        File.WriteAllBytes(Full(Newest), [1, 2, 3]);
        byte[] intact = File.ReadAllBytes(Small(photos.First().name));
        int intactDecodes = 0;

        // Bounded: a pipe that was opened would keep the thumbnails being made for ever.
        using var app = Start(decoding: file => intactDecodes += file.AsSpan().SequenceEqual(intact) ? 1 : 0);
        Assert.True(Store.FinishMakingThumbnails(TimeSpan.FromSeconds(10)), "The thumbnails are still being made.");
        // The intact thumbnail has to be accepted without a decode; Measure and Check go through
        // WatchedCodec uncounted.
        Assert.Equal(0, intactDecodes);

        // Those made again are reduced to a quarter of the window, the most that a thumbnail is shown.
        foreach (var (damage, name) in photos.Where(photo => photo.damage != "a folder"))
        {
            var made = codec.Decode(File.ReadAllBytes(Small(name)));
            var size = damage == "intact" ? (512, 384) : (320, 240);
            Assert.True(made?.Size == new Vector2(size.Item1, size.Item2), $"The thumbnail that was {damage} is not back.");
        }

        Assert.Equal(photos.Select(photo => photo.name).Reverse().Skip(1), Store.photoFilesListSmall);
        Assert.False(File.Exists(Small(Newest)));
        Assert.Null(Store.LoadPhotoSmall(Newest));
    }

    [Fact]
    public void ALargePhotoFromElsewhereGetsAThumbnailOfTheSizeShownWhichIsNotMadeAgain()
    {
        Start().Dispose();
        // Two of these are JPEG files under a .png name, so their contents and not their extension
        // must decide how they are read.
        var photos = new (string Name, int Width, int Height, bool IsJpeg)[]
        {
            ("Photo_2024-02-01_10-00-00.png", 8160, 6120, true),
            ("Photo_2024-02-02_10-00-00.png", 8000, 8000, true),
            ("Photo_2024-02-03_10-00-00.png", 6000, 4000, false),
            ("Photo_2024-02-04_10-00-00.png", 5000, 4999, false),
        };
        foreach (var (name, width, height, isJpeg) in photos)
        {
            if (isJpeg)
                File.WriteAllBytes(Full(name), FlatJpeg.Write(width, height, (90, 120, 140), JpegLayout.OneScan));
            else
                FlatPng.Write(Full(name), width, height, (40, 120, 200));
        }

        using (var first = Start())
            Assert.True(Store.FinishMakingThumbnails(TimeSpan.FromSeconds(30)));

        // A quarter of the window's longer side, whatever the photo's shape.
        var codec = new SkiaPictureCodec();
        // At 320 wide, 6000 by 4000 gives a height of 213.3, so 213, and 5000 by 4999 gives 319.9,
        // so 320.
        Assert.Equal(
            [new(320, 240), new(320, 320), new(320, 213), new(320, 320)],
            photos.Select(photo => codec.Decode(File.ReadAllBytes(Small(photo.Name)))!.Size));
        // ToList reads the bytes now; left lazy, the query would read them after the second start
        // and compare the files with themselves.
        var made = photos.Select(photo => File.ReadAllBytes(Small(photo.Name))).ToList();

        using var second = Start();
        Assert.True(Store.FinishMakingThumbnails(TimeSpan.FromSeconds(30)));
        Assert.DoesNotContain(second.Machine.Logged(), line => line.Contains("again"));
        Assert.Equal(made, photos.Select(photo => File.ReadAllBytes(Small(photo.Name))));
        Assert.All(photos, photo => Assert.NotNull(Store.LoadPhotoSmall(photo.Name)));
    }

    [Fact]
    public void QuittingStopsTheMakingOfThumbnailsAndTheNextStartFinishesIt()
    {
        Start().Dispose();
        byte[] photo = new SkiaPictureCodec().EncodePng(new Texture(1088, 612));
        // Index 0 gives 10-00-00 and 199 gives 10-03-19, so the 200 names are distinct.
        var names = Enumerable.Range(0, 200).Select(index => $"Photo_2024-01-01_10-{index / 60:00}-{index % 60:00}.png");
        foreach (string name in names)
            File.WriteAllBytes(Full(name), photo);

        var quitting = System.Diagnostics.Stopwatch.StartNew();
        Start().Step().Dispose();
        quitting.Stop();
        // Counted once the run is disposed of; work that went on after that would add files during
        // the sleep.
        int made = Directory.GetFiles(Small("")).Length;
        Thread.Sleep(300);

        Assert.True(quitting.Elapsed < TimeSpan.FromSeconds(1), $"Quitting took {quitting.Elapsed}.");
        Assert.Equal(made, Directory.GetFiles(Small("")).Length);
        // Had all 200 been made, the quit would have interrupted nothing and the test would prove
        // nothing.
        Assert.InRange(made, 0, 199);
        using var app = Start();
        Assert.True(Store.FinishMakingThumbnails(TimeSpan.FromSeconds(30)));
        Assert.Equal(200, Directory.GetFiles(Small(""), "*.png").Length);
    }

    [Fact]
    public void TheCursorGoesRoundBackwardsButStopsAtTheEnd()
    {
        using var app = StartWith(Oldest, Middle, Newest);

        // The list is Newest, Middle, Oldest, and the cursor begins at Newest. Looking back from
        // there gives null, yet going back wraps round to Oldest, and going on from Oldest stays
        // there. The tuples are evaluated from left to right, so the moves happen in the order
        // written.
        Assert.Equal((null, Middle), (Store.GetPrevPhotoName(null), Store.GetNextPhotoName(null)));
        Assert.Equal((Oldest, Oldest), (Store.GoToPrevPhotoName(), Store.GoToNextPhotoName()));
        Assert.Equal((Middle, null), (Store.GetPrevPhotoName(null), Store.GetNextPhotoName(null)));

        // Oldest was last in the list, so the cursor falls back to Middle. Asked for the deleted
        // name, it goes to the first photo.
        Store.DeleteCurrentPhoto();
        Assert.Equal(Middle, Store.GetCurrentPhotoName());
        Store.SwitchToPhotoNumber(Oldest);
        Assert.Equal(Newest, Store.GetCurrentPhotoName());

        Assert.True(Store.DeleteCurrentPhoto() && Store.DeleteCurrentPhoto());
        Assert.Equal((-1, null), (Store.currentFileLineNum, Store.GetCurrentPhotoName()));
        Assert.Empty(Directory.GetFiles(data, "*.png", SearchOption.AllDirectories));
    }

    [Fact]
    public void ACorruptHugeOrUnreadablePictureCountsAsMissing()
    {
        using var app = StartWith(Oldest, Middle, Newest);
        // A PNG's signature and header chunk take 33 bytes, so 40 keep the dimensions readable but
        // cut off the picture's data.
        File.WriteAllBytes(Full(Oldest), File.ReadAllBytes(Full(Oldest))[..40]);
        // OpenWrite does not truncate, so a valid picture still stands at the front and only the
        // file's length counts against it.
        using (var huge = File.OpenWrite(Full(Middle)))
            huge.SetLength(100_000_000);
        disk.Refuses = (operation, path) => operation == nameof(disk.Read) && path == Full(Newest);

        Assert.All([Oldest, Middle, Newest, "Photo_absent.png"], name => Assert.Null(Store.LoadPhoto(name)));
        Assert.Equal(new Vector2(4, 3), Store.LoadPhotoSmall(Newest)!.Size);
    }

    [Fact]
    public void NoNameLeadsOutOfItsFolder()
    {
        using var app = StartWith(Oldest);

        // The first name reaches an existing thumbnail, so the last assertion would notice a
        // deletion that climbed out of the folder. The second is an absolute path, which
        // Path.Combine would take in place of the folder.
        foreach (string name in new[] { $"../SavedPhotosSmall/{Oldest}", Full(Oldest), "..", "", "a\0.png" })
        {
            Store.AddPhotoToList(name);
            Assert.Null(Store.LoadPhoto(name));
            Assert.False(Store.DeletePhoto(name));
        }

        Assert.Equal([Oldest], Store.photoFilesList);
        Assert.True(File.Exists(Small(Oldest)));
    }

    /// <summary>The thumbnail goes first, so no failure leaves a thumbnail whose photo has gone.</summary>
    [Theory]
    [InlineData("thumbnail")]
    [InlineData("photo")]
    public void APhotoThatIsGoneLeavesTheListsAndOneThatCannotBeDeletedKeepsItsPhoto(string refused)
    {
        using var app = StartWith(Oldest, Newest);
        // Removed without the store's knowledge; DeletePhoto still returns true, since the photo
        // is gone, and clears its thumbnail.
        File.Delete(Full(Oldest));
        string kept = refused == "photo" ? Full(Newest) : Small(Newest);
        disk.Refuses = (operation, path) => operation == nameof(disk.Delete) && path == kept;

        Assert.True(Store.DeletePhoto(Oldest));
        Assert.False(Store.DeletePhoto(Newest));

        Assert.Equal([Newest], Store.photoFilesList);
        Assert.Equal([Newest], Store.photoFilesListSmall);
        Assert.Equal([Full(Newest)], Directory.GetFiles(Full("")));
        // When the photo is refused its thumbnail has already gone, though the name stays in both
        // lists.
        Assert.Equal(refused == "photo" ? [] : [Small(Newest)], Directory.GetFiles(Small("")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACaptureIsReportedOnlyOnceItHasBeenWritten(bool diskIsFull)
    {
        using var app = StartWith(Oldest);
        disk.Refuses = (operation, path) => diskIsFull && operation == nameof(disk.WriteWhole) && path.Contains("capture");
        var captures = SceneObject.Create("Captures").Add<PhotoCaptureManager>();
        // The listener loads the capture back as it is called, so the 4 recorded, the width of
        // Oldest, shows that the file was complete by then; an unreadable file would record null.
        List<int?> widthsAtCompletion = [];
        captures.RegisterCaptureCompleteListener(() => widthsAtCompletion.Add(
            PhotoUtil.LoadPhotoFromPersistentStorage("Photo: ", PhotoType.Full, ".jpg")?.Width));

        captures.OnCaptureNativeSuccess(Full(Oldest));

        Assert.Equal(diskIsFull ? [] : [4], widthsAtCompletion);
    }

    [Fact]
    public void ACaptureWithoutAPathIsNamedAfterTheScreenAndTheTimeAndItsMiddleCanBeCutOut()
    {
        using var app = Start().Resize(800, 600);
        app.Machine.Now = new DateTime(2024, 3, 5, 14, 7, 9);
        // The middle square of a 6 by 2 picture is 2 by 2 and starts at x = (6 - 2) / 2 = 2, so
        // the white pixel at (2, 0) becomes (0, 0).
        var capture = new Texture(6, 2);
        capture.SetPixel(2, 0, Color.White);

        Assert.True(PhotoUtil.SaveToPNG(capture));
        Assert.False(PhotoUtil.SaveToPNG(capture, "no-folder.png"));
        var middle = PhotoUtil.GetSprite(capture, PhotoUtil.GetCroppedPhotoRect(capture), pixelsPerUnit: 1).Texture;

        Assert.True(File.Exists($"{data}/Captures/capture_800x600_2024-03-05_14-07-09.png"));
        Assert.Equal((new Vector2(2), Color.White), (middle.Size, middle.GetPixel(0, 0)));
    }

    private string Full(string name) => $"{data}/SavedPhotos/{name}";

    private string Small(string name) => $"{data}/SavedPhotosSmall/{name}";

    /// <param name="decoding">Is told of each picture file that is decoded, on whichever thread decodes it.</param>
    private AppRun Start(Action<byte[]>? decoding = null) => AppRun.WithHubs(new AppRunOptions
    {
        DataFolder = data,
        Devices = host => host with
        {
            Files = disk.Over(host.Files),
            Pictures = decoding == null ? host.Pictures : new WatchedCodec(host.Pictures, decoding),
        },
    });

    /// <summary>
    /// Photos are put in place after the start, so that it does not move them aside, and the list
    /// has to be loaded again to show them. The caller disposes of the run.
    /// </summary>
    private AppRun StartWith(params string[] names)
    {
        var app = Start();
        Put(names);
        Store.LoadPhotoList();
        return app;
    }

    private sealed class WatchedCodec(IPictureCodec codec, Action<byte[]> decoding) : IPictureCodec
    {
        public (int Width, int Height)? Measure(byte[] file) => codec.Measure(file);

        public PictureCheck Check(byte[] file, int longestSide) => codec.Check(file, longestSide);

        public Texture? Decode(byte[] file) => Decode(file, 0);

        public Texture? Decode(byte[] file, int longestSide)
        {
            // Decodes may come from several threads, and the lock keeps a callback's count exact;
            // the decoding itself runs outside it.
            lock (this)
                decoding(file);
            return codec.Decode(file, longestSide);
        }

        public Texture? Rasterise(byte[] svg, int width, int height) => codec.Rasterise(svg, width, height);

        public byte[] EncodePng(Texture picture) => codec.EncodePng(picture);

        public byte[] EncodeJpeg(Texture picture) => codec.EncodeJpeg(picture);
    }

    private void Put(params string[] names)
    {
        byte[] picture = new SkiaPictureCodec().EncodePng(new Texture(4, 3));
        foreach (string path in names.SelectMany(name => new[] { Full(name), Small(name) }))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, picture);
        }
    }
}
