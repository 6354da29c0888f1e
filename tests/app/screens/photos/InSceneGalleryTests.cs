/*
 * Works the gallery inside the AR scene by swipes, taps and direct calls, and compares the photo
 * folders, the tiles and the page on show. OnPage opens the gallery at one photo and waits until
 * the page has come to rest. That wait matters because PageInView needs exactly one page within a
 * pixel of the window's middle and throws otherwise. Tests that interrupt a move leave the wait
 * out on purpose, then wait before they check that nothing arrived late.
 */
using Fossaro.Engine;
using Fossaro.Tools.Harness;
using Does = Fossaro.GalleryPopUpVersionActionHolder.GalleryActions;

namespace Fossaro.Tests;

public sealed class InSceneGalleryTests : PhotoTest
{
    /// <summary>
    /// The time after which a page move is taken to be over; a shorter wait leaves the page between
    /// two places.
    /// </summary>
    private const float MoveSeconds = 0.6f;

    private static readonly Vector2 Left = new(400, 400);
    private static readonly Vector2 Right = new(900, 400);

    private static GalleryPopUpVersion Gallery => Find.First<GalleryPopUpVersion>()!;

    private static string[] Tiles =>
        [.. Find.All<PhotoIconButton>(includeInactive: true).Select(tile => tile.photoName)];

    /// <summary>The picture of the page that lies in the middle of the window.</summary>
    private static Sprite PageInView =>
        Gallery.photoContainerFullScreen.GetAllInChildren<UiImage>()
            .Single(page => MathF.Abs(page.Owner.Rect.ScreenArea.Center.X - Screen.Center.X) < 1).Sprite!;

    [Fact]
    public void SwipesAndButtonsTurnThePagesAndTheLastSwipeClosesTheMenu()
    {
        using var app = OnPage(0, photos: 3);
        Assert.Equal([Photo(0), Photo(1), Photo(2)], Tiles);
        Assert.False(Gallery.prevButton.IsActive);

        // Neither drag turns the page: the first asks for a photo newer than the newest, and the
        // second goes straight up or down.
        app.Drag(Left, Right, frames: 4).Drag(Left, Left + new Vector2(0, 200)).Wait(MoveSeconds);
        AssertOnShow(0);
        var first = PageInView;

        // The second swipe comes while the first page is still moving and does not count, so the
        // two lead to photo 1 and not 2.
        app.Drag(Right, Left, frames: 4).Drag(Right, Left, frames: 4).Wait(MoveSeconds);
        AssertOnShow(1);

        // Resizes the window in the middle of the move; the page must still end in the middle of
        // the new width.
        app.Tap("Next").Wait(0.2f).Resize(2520, 1080).Wait(MoveSeconds);
        AssertOnShow(2);
        Assert.False(Gallery.nextButton.IsActive);
        Assert.True(first.Texture.IsDestroyed);

        // With no photo open, the same swipe closes the menu instead of turning a page.
        app.Resize(1280, 720).Tap("ClosePhoto").Drag(Left, Right, frames: 4).Wait(1);
        Assert.False(Find.First<GalleryMenu>()!.IsOpen);
        Assert.Empty(Tiles);
    }

    [Fact]
    public void ATileOpensNothingOnceTheMenuIsClosing()
    {
        using var app = OnPage(0, photos: 1).Tap("ClosePhoto").Tap("Close");

        // The tile can still be reached while the menu closes, so the tap does land on it and has
        // to be ignored.
        app.TapAt(AppRun.Reach(Photo(0))!.Value);

        Assert.Null(Gallery.ShownPhoto);
    }

    [Fact]
    public void OnlyThePhotoThatWasAskedAboutIsDeletedAndThePagesCloseUp()
    {
        using var app = OnPage(1, photos: 4).Tap("Delete").AnswerPopUp(yes: false);
        Assert.Equal(4, FullFiles.Length);

        app.Tap("Delete");
        // Asks a second time while the question is open, loads the button's icon again and swipes
        // behind the pop-up. None of this may turn the page, add a second question or change which
        // photo the answer is about.
        Gallery.OpenDeletePhotoPopUp();
        Find.First<GalleryButtonUpdater>()!.LoadGalleryIcon();
        app.Drag(Right, Left).Wait(MoveSeconds);
        AssertOnShow(1);
        app.AnswerPopUp(yes: true).Wait(MoveSeconds);

        Assert.False(IsPopUpOpen);
        Assert.Equal([Photo(0), Photo(2), Photo(3)], FullFiles);
        Assert.Equal(FullFiles, SmallFiles);
        Assert.Equal(FullFiles, Tiles);
        // The next older photo, age 2, moves up into the place of the deleted one.
        AssertOnShow(2);

        // Delete is pressed while the page is still moving, which must not open a question.
        app.Tap("Next").Tap("Delete").Wait(MoveSeconds);
        Assert.False(IsPopUpOpen);
    }

    [Fact]
    public void DeletingEveryPhotoLeavesAnEmptyAlbumAndAPlainButton()
    {
        using var app = WithThumbnails(OnPage(0, photos: 2).Tap("Delete").AnswerPopUp(yes: true));
        var button = Find.First<GalleryButtonUpdater>()!.galleryButton;
        Assert.Equal(ThumbnailWidthOf(1), button.Sprite!.Texture.Width);

        app.Tap("Delete").AnswerPopUp(yes: true);

        Assert.Empty(FullFiles);
        Assert.True(Gallery.noImagesBG!.IsActive);
        Assert.False(Gallery.IsDisplayingPhotos || button.Enabled);
    }

    [Fact]
    public void WhicheverFileOperationOfADeleteFailsTheTileStaysAndTheOthersAreIntact()
    {
        // Fails the first file operation of a delete, then the second in a new run, and so on. The
        // loop ends once the number exceeds the operations that a delete makes, so that nothing
        // was refused.
        for (int number = 1; ; number++)
        {
            using var app = OnPage(1, photos: 3);
            bool isKept = false;
            // Records whether the refused operation was itself a deletion: only then must the tile
            // stay and the user be told.
            var wasRefused = RefuseOperation(number, (operation, _) => isKept = operation == nameof(Disk.Delete));

            app.Tap("Delete").AnswerPopUp(yes: true);

            AssertIntact(0, 2);
            Assert.Equal((isKept, isKept), (Tiles.Contains(Photo(1)), Toast.Message != null));
            if (!wasRefused())
            {
                // Guards against a loop that ends too early: at least two operations must have
                // been refused before this round.
                Assert.True(number > 2);
                return;
            }
            if (isKept)
                app.Tap("Delete").AnswerPopUp(yes: true);
            Assert.Equal([Photo(0), Photo(2)], FullFiles.Union(SmallFiles));
        }
    }

    [Theory]
    [InlineData(true, "missing")]
    [InlineData(true, "corrupt")]
    [InlineData(false, "missing")]
    [InlineData(false, "corrupt")]
    public void ADamagedPhotoGetsThePlaceholderADamagedThumbnailIsMadeAgainAndEitherCanBeDeleted(
        bool isFullSize, string damage)
    {
        using var app = InARView(photos: 3);
        string path = isFullSize ? Full(Photo(1)) : Small(Photo(1));
        if (damage == "missing")
            File.Delete(path);
        else
            File.WriteAllText(path, "no picture");

        // Opening the photo is what reveals a damaged full-size file, so the tile is looked at
        // only after the page has been shown.
        WithThumbnails(app.Tap("Gallery").Tap(Photo(0)).Tap("Next").Wait(MoveSeconds).Tap("Share"));

        var tile = Find.Named(Photo(1))!.GetAllInChildren<UiImage>()[^1].Sprite;
        if (isFullSize)
            Assert.Equal(Gallery.placeholderSprite, tile);
        else
            Assert.Equal(WidthOf(1), tile!.Texture.Width);
        Assert.Equal(isFullSize ? [] : [WidthOf(1)], app.Machine.Shares.Select(share => share.Picture.Width));
        app.Tap("Delete").AnswerPopUp(yes: true);
        Assert.Equal([Photo(0), Photo(2)], FullFiles.Union(SmallFiles));
    }

    [Fact]
    public void SharingWaitsForThePictureOnShow()
    {
        // A photo is decoded no larger than the screen, so this one is of a screen that has room for it.
        using var app = InARView(photos: 2).Resize(2048, 1536);
        File.WriteAllBytes(Full(Photo(1)), Host.Current.Pictures.EncodePng(new Texture(1740, 1305)));
        app.Tap("Gallery").Tap(Photo(0)).Wait(MoveSeconds);

        // The large photo is not ready five frames after the switch, so this press shares nothing.
        // It is not kept for later either, as the next press gives a single share.
        Gallery.SwitchToPhoto(Photo(1));
        app.Step(5);
        Gallery.EmailButton();
        Assert.Empty(app.Machine.Shares);

        app.Step().Tap("Share");
        var (subject, body, picture, title) = Assert.Single(app.Machine.Shares);
        Assert.Equal(
            ("Fossaro Picture", "Here is my awesome dino pic!", 1740, Photo(1)), (subject, body, picture.Width, title));
    }

    [Fact]
    public void ClosingOrRebuildingEndsAPageMoveAndAnEmptyStoreClearsTheTiles()
    {
        using var app = OnPage(0, photos: 3).Tap("Next").Tap("ClosePhoto").Wait(MoveSeconds);
        Assert.False(Gallery.IsDisplayingPhotos);

        app.Tap(Photo(0)).Tap("Next");
        // Deletes the files while the page is moving. The rebuilt gallery finds no photos, and the
        // rest of the move must not bring a page back.
        FullFiles.SelectMany(name => new[] { Full(name), Small(name) }).ToList().ForEach(File.Delete);
        Gallery.LoadAllPhotos();
        app.Wait(MoveSeconds);

        Assert.False(Gallery.IsDisplayingPhotos);
        Assert.Empty(Tiles);
        Assert.True(Gallery.noImagesBG!.IsActive);
    }

    [Fact]
    public void TheOldestOfAFullAlbumCanBeScrolledToAndFewPicturesAreHeld()
    {
        using var app = InARView(photos: 31).Tap("Gallery").Wait(1);
        Assert.Null(AppRun.Reach(Photo(30)));
        app.Wheel(-30, at: Right).Tap(Photo(30));

        var seen = new List<Sprite>();
        for (int age = 0; age < 20; age++)
        {
            Gallery.SwitchToPhoto(Photo(age));
            app.Step(2);
            AssertOnShow(age);
            seen.Add(PageInView);
        }
        // Of the 20 pictures shown in turn, no more than 6 may still be held, so pages that were
        // left give theirs back.
        Assert.InRange(seen.Count(sprite => !sprite.Texture.IsDestroyed), 1, 6);
    }

    [Fact]
    public void TheAnswerIsAboutThePhotoThatWasOnShowAtThePressAndCountsOnceAfterASecondLoad()
    {
        using var app = OnPage(0, photos: 3);
        // A second load must not make the gallery listen twice, or the one answer below could
        // delete two photos.
        Gallery.Load(null);
        Gallery.SwitchToPhoto(Photo(0));

        Gallery.OpenDeletePhotoPopUp();
        // Photo 1 is on show when the answer comes, yet photo 0, which was asked about, is the one
        // to go.
        Gallery.NextButton();
        app.Wait(MoveSeconds).AnswerPopUp(yes: true);

        Assert.Equal([Photo(1), Photo(2)], FullFiles);
        AssertOnShow(1);
    }

    [Fact]
    public void ActionHoldersPageShareAndDeleteThePhotoOnShow()
    {
        using var app = OnPage(1, photos: 4);
        var holder = SceneObject.Create("Holder").Add<GalleryPopUpVersionActionHolder>();

        // From photo 1 this pages to 2, shares it, pages back to 1, does nothing, and deletes 1.
        // No pop-up is answered, so this action deletes without asking.
        foreach (var action in new[] { Does.NEXT_PHOTO, Does.MAIL, Does.PREV_PHOTO, Does.NONE, Does.DELETE_PHOTO })
        {
            holder.action = action;
            holder.ExecuteAction();
            app.Wait(MoveSeconds);
        }

        Assert.Equal(WidthOf(2), Assert.Single(app.Machine.Shares).Picture.Width);
        Assert.Equal([Photo(0), Photo(2), Photo(3)], FullFiles);
    }

    /// <summary>
    /// Compares the name with the picture as well, so a page that carries the right name but
    /// another photo's picture fails.
    /// </summary>
    private static void AssertOnShow(int age) =>
        Assert.Equal((Photo(age), WidthOf(age)), (Gallery.ShownPhoto, PageInView.Texture.Width));

    private AppRun OnPage(int age, int photos) => InARView(photos).Tap("Gallery").Tap(Photo(age)).Wait(MoveSeconds);
}
