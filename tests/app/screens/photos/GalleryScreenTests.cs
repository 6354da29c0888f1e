/*
 * Plays the gallery scene through its buttons and checks the picture on show by the width that
 * WidthOf gives for a photo's age, 0 being the newest. Gallery and OnShow look the scene up anew
 * at each use, so a picture that is to be compared later must be held before the tap. The deletion
 * test relies on its order, since each step works on the files that the one before it left.
 */
using Fossaro.Engine;

namespace Fossaro.Tests;

public sealed class GalleryScreenTests : PhotoTest
{
    private static Gallery Gallery => Find.First<Gallery>()!;

    private static Sprite? OnShow => Gallery.currentImage!.Sprite;

    [Fact]
    public void ItPagesFromTheNewestAndHoldsOnePicture()
    {
        using var app = Start(photos: 3, Scenes.Names.Gallery);
        Assert.Equal(WidthOf(0), OnShow!.Texture.Width);

        foreach (var (button, age) in new[] { ("Previous", 2), ("Next", 2), ("Previous", 1) })
        {
            var before = OnShow;
            app.Tap(button);
            Assert.Equal(WidthOf(age), OnShow.Texture.Width);
            Assert.True(before.Texture.IsDestroyed);
        }

        var shared = Assert.Single(app.Tap("Share").Machine.Shares);
        Assert.Equal((WidthOf(1), "Share via..."), (shared.Picture.Width, shared.ChooserTitle));
    }

    [Fact]
    public void ItDeletesThePhotoOnShowEvenADamagedOneAndKeepsOneThatWillNotGo()
    {
        using var app = Start(photos: 2, Scenes.Names.Gallery);
        File.WriteAllText(Full(Photo(1)), "no picture");
        app.Tap("Next").Tap("Share");
        Assert.Equal(Gallery.placeholderSprite, OnShow);
        Assert.Empty(app.Machine.Shares);

        app.Tap("Delete");
        // Moves the store's own position while the question is open: the answer must still delete
        // the damaged Photo(1) that is on show, which leaves Photo(0).
        TKManagers.PhotoFile.GoToFirstPhotoName();
        app.AnswerPopUp(yes: true);
        Assert.Equal([Photo(0)], FullFiles);

        // The first file operation of this delete fails, so the photo stays on show; the same taps
        // then succeed and empty the album.
        RefuseOperation(1);
        app.Tap("Delete").AnswerPopUp(yes: true);
        Assert.Equal(WidthOf(0), OnShow!.Texture.Width);

        app.Tap("Delete").AnswerPopUp(yes: true);
        Assert.True(Gallery.noImagesBG!.Owner.IsActive);
        Assert.Null(OnShow);
    }

    [Fact]
    public void TheWayBackLeadsToTheSameDinosaur()
    {
        using var app = InARView(photos: 0).Choose(Creatures.DinoNames.TOY_STEGO_BABY);

        app.Tap("Home").Tap("Photos").WaitForScene(nameof(Scenes.Names.Gallery)).Tap("Play").ToARScene();

        Assert.Equal(nameof(Creatures.DinoNames.TOY_STEGO_BABY), app.ARScene.currentDinosaurName);
    }
}
