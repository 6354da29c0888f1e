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
    private static Sprite?[] TileSprites(int age) =>
        [.. Find.Named(Photo(age))!.GetAllInChildren<UiImage>().Where(image => !image.Owner.Name.Contains("Frame"))
            .Select(image => image.Sprite).Distinct()];

    [Fact]
    public void ABigAlbumDecodesOnlyTheTilesNearTheViewLogsOneLineAndStillDeletes()
    {
        using var app = InARView(Photos);
        var reads = CountThumbnailReads();
        int logged = app.Machine.LogLines.Count;

        WithThumbnails(app.Tap("Gallery").Wait(1));
        Assert.InRange(reads.Count, 9, Photos / 2);
        var second = Assert.Single(TileSprites(1))!;
        Assert.Equal(ThumbnailWidthOf(1), second.Texture.Width);
        Assert.Null(Find.Named(Photo(Photos - 1)));
        var opening = app.Machine.LogLines.Skip(logged).Select(line => line.Message).ToList();
        Assert.Single(opening, line => line.Contains($"{Photos} photos"));
        Assert.InRange(opening.Count, 1, 5);

        WithThumbnails(app.Wheel(-60, at: Right));
        Assert.Equal(ThumbnailWidthOf(Photos - 1), Assert.Single(TileSprites(Photos - 1))!.Texture.Width);
        Assert.True(second.Texture.IsDestroyed);
        Assert.Null(Find.Named(Photo(1)));

        app.Tap(Photo(Photos - 1)).Wait(0.6f).Tap("Delete").AnswerPopUp(yes: true);
        Assert.DoesNotContain(Photo(Photos - 1), FullFiles.Union(SmallFiles));
        Assert.Equal(Photo(Photos - 2), Gallery.ShownPhoto);
        Assert.Null(Find.Named(Photo(Photos - 1)));
    }

    [Fact]
    public void ATileShowsThePlaceholderUntilItsThumbnailHasLanded()
    {
        using var app = InARView(photos: 3);
        using var gate = new ManualResetEventSlim();
        Disk.Refuses = (operation, path) =>
        {
            // Long enough to be seen, short enough that a gallery that waited for it fails rather than hangs.
            if (operation == nameof(Disk.Read) && path.Contains(PhotoFileIO.SavedPhotosSmall))
                gate.Wait(TimeSpan.FromSeconds(2));
            return false;
        };

        // The newest is the gallery button's, and so is held already.
        app.Tap("Gallery").Step(10);
        Assert.Equal([Gallery.placeholderSprite], TileSprites(1));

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
        var photoReads = new ConcurrentQueue<string>();
        Disk.Refuses = (operation, path) =>
        {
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
