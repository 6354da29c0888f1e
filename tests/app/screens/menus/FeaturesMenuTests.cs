/*
 * Takes the features menu through opening, photo contents, gallery and closing, and reads the
 * panels' places after each wait. The menu consists of bare parts 100 wide, so -100 means one
 * width to the left, out of sight. The steps share one menu, and each starts where the last
 * transition ended, so their order matters.
 */
using Fossaro.Engine;

namespace Fossaro.Tests;

public sealed class FeaturesMenuTests : PhotoTest
{
    private const float Width = 100;
    private const float SwapSeconds = 0.8f;

    [Fact]
    public void ItSwapsItsContentsOutOfSightAndGivesItsButtonsBackLast()
    {
        using var app = InARView(photos: 2);
        var menu = Menu();
        app.Step();
        Assert.Equal(-Width, X(menu.Owner));

        menu.OpenMenu();
        app.Wait(0.5f);
        Assert.Equal((0, -4 * Width, true), (X(menu.Owner), X(menu.openButton.Owner), menu.closeButton.IsActive));

        menu.OpenPhotoMenu();
        app.Wait(0.3f);
        // After 0.3 seconds the old contents are still active, as the swap waits until the panel
        // is out of sight.
        Assert.True(menu.MainFeaturesContent.IsActive);
        app.Wait(SwapSeconds);
        Assert.True(menu.PhotoTakingContent.IsActive);
        Assert.False(menu.MainFeaturesContent.IsActive || menu.closeButton.IsActive);

        menu.ClosePhotoMenu();
        app.Wait(SwapSeconds);
        Assert.True(menu.MainFeaturesContent.IsActive && menu.closeButton.IsActive);
        Assert.False(menu.PhotoTakingContent.IsActive);

        menu.OpenGalleryMenu();
        app.Wait(SwapSeconds);
        Assert.Equal((-Width, 0, 2), (X(menu.Owner), X(menu.GalleryContent), Find.All<PhotoIconButton>().Count));

        menu.CloseGalleryMenu();
        app.Wait(SwapSeconds);
        Assert.Equal((0, -Width, 0), (X(menu.Owner), X(menu.GalleryContent), Find.All<PhotoIconButton>().Count));

        menu.CloseMenu();
        app.Wait(0.4f);
        // After 0.4 seconds the manager is free again, but the button is still disabled; it works
        // only once it is back at 0.
        Assert.False(menu.openButton.Enabled || SlideInMenuManager.instance.IsTransitioning);
        app.Wait(0.1f);
        Assert.Equal(0, X(menu.openButton.Owner));
        Assert.True(menu.openButton.Enabled && menu.optionMenuButton.Enabled);
    }

    private static float X(SceneObject part) => part.Rect.AnchoredPosition.X;

    private static SceneObject Part() => new SceneObject("Part", new UiRect { SizeDelta = new Vector2(Width) }).Spawn();

    /// <summary>
    /// The gallery is taken from the loaded scene, so InARView has to run first.
    /// </summary>
    private static FeaturesMenu Menu() => Part().Add(new FeaturesMenu
    {
        closeButton = Part(),
        closeImage = Part().Add<UiImage>(),
        openButton = Part().Add<UiButton>(),
        optionMenuButton = Part().Add<UiButton>(),
        MainFeaturesContent = Part(),
        PhotoTakingContent = Part(),
        GalleryContent = Part(),
        gallery = Find.First<GalleryPopUpVersion>()!,
    });
}
