/*
 * Registers three loading scenes, all built by Cover, which puts a flat camera and the given
 * children on one canvas in the ARCover order. Two of them show the valley, one with a progress
 * bar, and the third a captured image under a dimmer. Waiting gives each its rocking egg and
 * caption.
 */
using CoreLib;

namespace Fossaro.Content;

/// <summary>
/// The scenes that a load may ask to be shown meanwhile. Each is one object, because that is all that the scene manager
/// removes when the load ends.
/// </summary>
internal sealed class LoadingScenes : IContent
{
    private const float BarWidth = 560;

    public void AddTo(Catalogue catalogue)
    {
        catalogue.AddScene("LoadingScreen", () => [Valley().With(new LoadingScreen())]);
        catalogue.AddScene("LoadingScreenProgressBar", () => [WithBar(new LoadingScreenProgressBar())]);
        catalogue.AddScene("LoadingScreenProcedural", () => [OverCapture(new ProceduralTransitionViewController())]);
    }

    private static SceneObject Cover(params IEnumerable<SceneObject> children) =>
        Canvas("Loading", SortOrder.ARCover, [FlatCamera(), .. children]);

    private static SceneObject Valley() => Cover(Backdrop(), Waiting());

    private static SceneObject WithBar(LoadingScreenProgressBar screen)
    {
        // Starts empty, and the 10 units left all round let the track show as a rim.
        var fill = Shape("Fill", Palette.Sun, FullyRound).Filling(10).Styled<UiImage>(bar => bar.FillAmount = 0);
        var track = Box("Bar", BarWidth, 56, Raised(Tone.Jungle, FullyRound, fill.Exposing(out screen.progressBar)));
        // The camera to expose is the one that Cover put on the canvas, so the search starts from
        // the whole scene.
        return Valley().Containing(track.At(0, -250)).Exposing(out screen.uiCamera).With(screen);
    }

    private static SceneObject OverCapture(ProceduralTransitionViewController screen) =>
        Cover(Group("Capture").With(new UiRawImage().As(out screen.loadingImage)), Dimmer(), Waiting()).With(screen);

    /// <summary>
    /// The egg's diagonal is about 320 units, so it stays within the 340 wide disc however far it
    /// rocks.
    /// </summary>
    private static SceneObject Waiting() =>
        Group("Waiting",
            Shape("Disc", Palette.Sand, FullyRound).Bordered(Color.White, 8).Sized(340, 340).At(0, 70),
            Picture("UI/Pictures/EggAlone", 200, 250).At(0, 70).Rocking(),
            Caption("Loading.Caption", width: BarWidth).At(0, -160));
}
