/*
 * Opens the in-scene gallery over real photo folders and checks which thumbnails are read, shown
 * and freed. WithThumbnails lets the decoding finish before a test looks at the tiles; the test of
 * the waiting picture steps frames without it. A picture is known by its width, which depends on
 * the photo's age and differs between a photo and its thumbnail. Disk.Refuses serves as a watch on
 * file reads, and has to be set before the tap that starts them.
 */
using System.Collections.Concurrent;
using Fossaro.Engine;
using Fossaro.Tools.Harness;

namespace Fossaro.Tests;

/// <summary>Thumbnails are decoded off the frame, and only for the tiles and pages near the view.</summary>
public sealed class GalleryThumbnailTests : PhotoTest
{
    private const int Photos = 60;

    private static readonly Vector2 Right = new(900, 400);

    private static GalleryPopUpVersion Gallery => Find.First<GalleryPopUpVersion>()!;

    /// <summary>The tile's own image and the picture over its frame.</summary>
    private static Sprite?[] TileSprites(int age) => TileSprites(Photo(age));

    [Fact]
    public void ABigAlbumDecodesOnlyTheTilesNearTheViewLogsOneLineAndStillDeletes()
    {
        using var app = InARView(Photos);
        var reads = CountThumbnailReads();
        int logged = app.Machine.LogLines.Count;

        WithThumbnails(app.Tap("Gallery").Wait(1));
        // At least 9 tiles need a thumbnail for the first view, and 30 of the 60 is the most that
        // may be read for it.
        Assert.InRange(reads.Count, 9, Photos / 2);
        var second = Assert.Single(TileSprites(1))!;
        Assert.Equal(ThumbnailWidthOf(1), second.Texture.Width);
        // The tile of the oldest photo has no object at all yet, rather than a hidden one, as
        // tiles exist only near the view.
        Assert.Null(Find.Named(Photo(Photos - 1)));
        var opening = app.Machine.LogLines.Skip(logged).Select(line => line.Message).ToList();
        Assert.Single(opening, line => line.Contains($"{Photos} photos"));
        Assert.InRange(opening.Count, 1, 5);

        WithThumbnails(app.Wheel(-60, at: Right));
        Assert.Equal(ThumbnailWidthOf(Photos - 1), Assert.Single(TileSprites(Photos - 1))!.Texture.Width);
        // Scrolling to the far end must free what the first tiles held, or a long album would keep
        // each picture it had once shown.
        Assert.True(second.Texture.IsDestroyed);
        Assert.Null(Find.Named(Photo(1)));

        app.Tap(Photo(Photos - 1)).Wait(0.6f).Tap("Delete").AnswerPopUp(yes: true);
        Assert.DoesNotContain(Photo(Photos - 1), FullFiles.Union(SmallFiles));
        // The oldest photo has none after it, so the page falls back to the next newer one, age
        // 58.
        Assert.Equal(Photo(Photos - 2), Gallery.ShownPhoto);
        Assert.Null(Find.Named(Photo(Photos - 1)));
    }

    [Fact]
    public void ATileShowsACalmStandInUntilItsThumbnailHasLanded()
    {
        using var app = InARView(photos: 3);
        using var gate = new ManualResetEventSlim();
        // Delays the thumbnail reads without failing them: the hook holds the reading thread at
        // the gate and then returns false, which lets the read go on.
        Disk.Refuses = (operation, path) =>
        {
            // Long enough to be seen, short enough that a gallery that waited for it fails rather than hangs.
            if (operation == nameof(Disk.Read) && path.Contains(PhotoFileIO.SavedPhotosSmall))
                gate.Wait(TimeSpan.FromSeconds(2));
            return false;
        };

        // The newest is the gallery button's, and so is held already.
        app.Tap("Gallery").Step(10);
        Assert.Equal([Gallery.waitingSprite], TileSprites(1));
        // Were waitingSprite null, the comparison above would also pass for a tile that shows
        // nothing.
        Assert.NotNull(Gallery.waitingSprite);

        gate.Set();
        WithThumbnails(app);
        Assert.Equal(ThumbnailWidthOf(1), Assert.Single(TileSprites(1))!.Texture.Width);
        Assert.All(
            Find.Named(Photo(1))!.GetAllInChildren<UiImage>().Where(image => !image.Owner.Name.Contains("Frame")),
            image => Assert.Equal(PictureFit.Cover, image.Fit));
    }

    [Fact]
    public void TheGalleryButtonShowsTheNewestThumbnailAndReadsNoPhoto()
    {
        using var app = Start(photos: 2, Scenes.Names.ChooseScene);
        // Thumbnails are read away from the main thread, so the hook may be called from several
        // threads at once and needs a concurrent collection.
        var photoReads = new ConcurrentQueue<string>();
        Disk.Refuses = (operation, path) =>
        {
            // The slashes match the whole folder name, so a read in a folder whose name only
            // begins the same way is not counted.
            if (operation == nameof(Disk.Read) && path.Contains($"/{PhotoFileIO.SavedPhotos}/"))
                photoReads.Enqueue(path);
            return false;
        };

        WithThumbnails(app.ToARScene());

        var button = Find.First<GalleryButtonUpdater>()!.galleryButton;
        Assert.Equal(ThumbnailWidthOf(0), button.Sprite!.Texture.Width);
        Assert.True(button.Enabled);
        Assert.Empty(photoReads);
    }

    [Fact]
    public void AnAlbumOfThousandsHasTheTilesOfOneViewYetScrollsOpensTurnsAndDeletes()
    {
        const int Older = 3000;
        using var app = InARView(photos: 2);
        var shownFreed = WatchForFreedPictures(app);
        // Ages 0 to 2999 give the times 23-59-59 down to 23-10-00, so the names are distinct and
        // sort from newest to oldest as the ages do.
        string[] older = [.. Enumerable.Range(0, Older).Select(OlderPhoto)];
        WriteOlderPhotos(older);

        WithThumbnails(app.Tap("Gallery").Wait(1));
        // Inactive tiles count too, so tiles that were merely hidden instead of removed or used
        // again would break the upper bound.
        Assert.InRange(Find.All<PhotoIconButton>(includeInactive: true).Count, 9, 24);
        Assert.Null(Find.Named(older[^1]));

        WithThumbnails(app.Wheel(-Older, at: Right));
        Assert.InRange(Find.All<PhotoIconButton>(includeInactive: true).Count, 2, 24);
        Assert.Null(Find.Named(Photo(0)));
        Assert.Equal(ThumbnailWidthOf(0), Assert.Single(TileSprites(older[^1]))!.Texture.Width);

        WithThumbnails(app.Tap(older[^1]).Wait(0.6f).Tap("Previous").Wait(0.6f));
        Assert.Equal(older[^2], Gallery.ShownPhoto);
        // Only the page on show and its neighbours exist as objects, however long the album is.
        Assert.InRange(Gallery.photoContainerFullScreen.Transform.Children.Count(), 2, 3);
        app.Tap("Delete").AnswerPopUp(yes: true).Wait(0.6f);
        // Deleting the last but one brings up the photo after it, here the oldest of the album.
        Assert.Equal(older[^1], Gallery.ShownPhoto);
        Assert.DoesNotContain(older[^2], FullFiles.Union(SmallFiles));
        Assert.Equal(2 + Older - 1, FullFiles.Length);
        Assert.Empty(shownFreed);
    }

    [Fact]
    public void TheButtonAndTheNewestTileBorrowOneThumbnailWhichIsFreedOnceNeitherShowsIt()
    {
        using var app = WithThumbnails(InARView(photos: 3).Tap("Gallery").Wait(1));
        var shownFreed = WatchForFreedPictures(app);
        var button = Find.First<GalleryButtonUpdater>()!.galleryButton;
        var newest = Assert.Single(TileSprites(0))!;
        // One texture object serves both, not two equal copies, so whoever lets go of it first
        // must not free it for the other.
        Assert.Same(newest.Texture, button.Sprite!.Texture);

        WithThumbnails(app.Tap(Photo(0)).Wait(0.6f).Tap("Delete").AnswerPopUp(yes: true).Wait(0.6f));
        Assert.True(newest.Texture.IsDestroyed);
        var next = Assert.Single(TileSprites(1))!;
        Assert.Same(next.Texture, button.Sprite!.Texture);
        var oldest = Assert.Single(TileSprites(2))!;

        app.Tap("ClosePhoto").Tap("Close").Wait(1);
        // With the gallery closed nothing shows the oldest thumbnail any more, while the next one
        // is still on the button and must live on.
        Assert.True(oldest.Texture.IsDestroyed);
        Assert.False(next.Texture.IsDestroyed);
        Assert.Empty(shownFreed);
    }

    [Fact]
    public void AThumbnailDamagedWithinIsMadeAgainFromItsPhotoOnceARun()
    {
        using var app = InARView(photos: 3);
        DamageWithin(Small(Photo(1)));
        int logged = app.Machine.LogLines.Count;

        WithThumbnails(app.Tap("Gallery").Wait(1));
        // The width tells where the picture came from: a thumbnail made again here is as wide as
        // its photo, not ThumbnailWidthOf(1), and the file is written back at that size.
        Assert.Equal(WidthOf(1), Assert.Single(TileSprites(1))!.Texture.Width);
        Assert.Equal((WidthOf(1), 30), SizeOf(Small(Photo(1))));
        Assert.Single(LinesSince(app, logged), line => line.Contains("again from its photo"));

        // Damaged a second time in the same run, the thumbnail is not made again: the tile gets
        // the placeholder, the file stays unreadable and the count of log lines stays at one.
        DamageWithin(Small(Photo(1)));
        WithThumbnails(app.Tap("Close").Wait(1).Tap("Gallery").Wait(1));
        Assert.Equal([Gallery.placeholderSprite], TileSprites(1));
        Assert.Null(SizeOf(Small(Photo(1))));
        Assert.Single(LinesSince(app, logged), line => line.Contains("again from its photo"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APhotoThatCannotBeReadIsToldOfOnceAndItsTileIsBroken(bool isThumbnailDamaged)
    {
        using var app = InARView(photos: 3);
        // A PNG's signature and header chunk take 33 bytes, so the first 60 keep the picture's
        // size readable but cut off what follows.
        File.WriteAllBytes(Full(Photo(1)), File.ReadAllBytes(Full(Photo(1)))[..60]);
        if (isThumbnailDamaged)
            DamageWithin(Small(Photo(1)));
        int logged = app.Machine.LogLines.Count;

        for (int opening = 0; opening < 2; opening++)
        {
            WithThumbnails(app.Tap("Gallery").Wait(1).Tap(Photo(1)).Wait(0.6f).Tap("ClosePhoto"));
            // Also holds where the thumbnail is intact: once the photo has failed to open, its
            // tile is shown as broken.
            Assert.Equal([Gallery.placeholderSprite], TileSprites(1));
            app.Tap("Close").Wait(1);
        }

        // Counted over both openings, so the second one must not report the same photo again.
        Assert.Single(app.Machine.LogLines.Skip(logged), line => line.Level >= LogLevel.Warning);
    }

    [Fact]
    public void ClosingAPhotoShowsTheGridWhereThatPhotoIs()
    {
        using var app = InARView(Photos);
        WithThumbnails(app.Tap("Gallery").Wait(1).Wheel(-Photos, at: Right).Wait(0.5f));
        app.Tap(Photo(Photos - 1)).Wait(0.6f).Tap("ClosePhoto").Wait(0.5f);
        // Reach gives a place to tap, or null when the tile is out of view, so this checks the
        // scroll position and not just that the tile exists.
        Assert.NotNull(AppRun.Reach(Photo(Photos - 1)));

        // Paged back a long way, the grid follows the photo that was last on show.
        app.Tap(Photo(Photos - 1)).Wait(0.6f);
        // Runs from 59 down to 21, which is 39 taps and ends on photo 20. Each tap waits for its
        // page move to end, so that the next one counts.
        for (int age = Photos - 1; age > 20; age--)
            app.Tap("Previous").Wait(0.6f);
        app.Tap("ClosePhoto").Wait(0.5f);
        Assert.NotNull(AppRun.Reach(Photo(20)));
        Assert.Null(AppRun.Reach(Photo(Photos - 1)));

        // And back towards the end, to the last row.
        app.Tap(Photo(20)).Wait(0.6f);
        for (int age = 20; age < Photos - 1; age++)
            app.Tap("Next").Wait(0.6f);
        app.Tap("ClosePhoto").Wait(0.5f);
        Assert.NotNull(AppRun.Reach(Photo(Photos - 1)));
    }

    /// <summary>
    /// Gives the distinct pictures of one tile, leaving out images whose owner is named as a frame.
    /// A single entry therefore means that all the remaining images agree. The tile must exist, so
    /// a test scrolls to it first.
    /// </summary>
    private static Sprite?[] TileSprites(string name) =>
        [.. Find.Named(name)!.GetAllInChildren<UiImage>().Where(image => !image.Owner.Name.Contains("Frame"))
            .Select(image => image.Sprite).Distinct()];

    /// <summary>Older than every photo that a run starts with, so they follow them in the grid.</summary>
    private static string OlderPhoto(int age) =>
        $"Photo_2023-12-31_{23 - age / 3600:00}-{59 - age / 60 % 60:00}-{59 - age % 60:00}.png";

    /// <summary>
    /// Encodes one photo and one thumbnail and writes the same bytes under each name, which keeps
    /// thousands of files quick to make. All of them thus have the widths of age 0.
    /// </summary>
    private static void WriteOlderPhotos(string[] names)
    {
        var codec = new Fossaro.Desktop.SkiaPictureCodec();
        byte[] full = codec.EncodePng(new Texture(WidthOf(0), 30));
        byte[] small = codec.EncodePng(new Texture(ThumbnailWidthOf(0), 6));
        foreach (string name in names)
        {
            File.WriteAllBytes(Full(name), full);
            File.WriteAllBytes(Small(name), small);
        }
    }

    /// <summary>Flips bytes among the pixels of a PNG, leaving its header and its end as they were.</summary>
    private static void DamageWithin(string path)
    {
        byte[] file = File.ReadAllBytes(path);
        int pixels = file.AsSpan().IndexOf("IDAT"u8) + 4;
        // The data after the IDAT mark starts with a two-byte zlib header. That is left alone and
        // the four bytes after it are flipped, so the damage shows only once the pixels are
        // unpacked.
        for (int at = pixels + 2; at < pixels + 6; at++)
            file[at] ^= 0x5A;
        File.WriteAllBytes(path, file);
    }

    private static List<string> LinesSince(AppRun app, int count) =>
        [.. app.Machine.LogLines.Skip(count).Select(line => line.Message)];

    /// <summary>The names of the objects that were to be drawn with a picture that had been freed, frame by frame.</summary>
    private static List<string> WatchForFreedPictures(AppRun app)
    {
        // The list is returned empty and grows with each later step, so a test must start watching
        // before the steps that matter and look at the list at its end. Inactive objects are
        // passed over, since they are not drawn.
        var found = new List<string>();
        app.Stepped += () => found.AddRange(Find.All<UiImage>()
            .Where(image => image.Owner.IsActive && image.Sprite is { Texture.IsDestroyed: true })
            .Select(image => image.Owner.Name));
        return found;
    }

    /// <summary>
    /// Collects the paths of thumbnail reads by taking over Disk.Refuses, which replaces a hook set
    /// earlier. It returns false for each call, so nothing is refused.
    /// </summary>
    private ConcurrentQueue<string> CountThumbnailReads()
    {
        var reads = new ConcurrentQueue<string>();
        Disk.Refuses = (operation, path) =>
        {
            if (operation == nameof(Disk.Read) && path.Contains(PhotoFileIO.SavedPhotosSmall))
                reads.Enqueue(path);
            return false;
        };
        return reads;
    }
}
