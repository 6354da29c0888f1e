/*
 * Adds marker mode's controls to the AR view. The hint boxes start inactive under the controls
 * canvas, while the MarkerHints component that refers to them sits on the root, which stays
 * active.
 */
namespace Fossaro.Content;

/// <summary>Marker mode in the AR view: its gestures, its hints, and the button that explains the DVD case.</summary>
internal static class MarkerControls
{
    private const float HintWidth = 560;
    private const float HintHeight = 112;

    public static void AddTo(ARView view)
    {
        view.Scene.dinoCameraControls = view.Root.Add<DinoCameraControls>();
        view.AddControl(ARPlace.DvdHelp,
            IconButton("DvdHelp", "Dvd", Tone.Sky, ARPlace.DvdHelp.Size)
                .With(new EnableIfVuforia())
                .WithClickSound()
                .OnClick(view.Scene.LoadDVDScanMessage));

        // Created before the boxes, because each As call below writes its box into one of this
        // component's fields.
        var hints = new MarkerHints();
        view.Root.Containing(new SceneObject("MarkerHints").With(hints, new EnableIfVuforia()));

        // Among the controls, so that they stay out of photos.
        view.Controls.Containing(
            Hint("FindMarker", "PointAtMarker").As(out hints.findMarker),
            Hint("FindDvdCase", "DvdCase").As(out hints.findDvdCase),
            Hint("NoCamera", "AskAGrownUp").As(out hints.noCamera),
            Hint("NoTracking", "Error").As(out hints.noTracking));
    }

    /// <summary>
    /// The name also picks the text, so "FindMarker" reads "Markers.FindMarker", while the picture
    /// is chosen separately. The text starts at 160 because the picture ends at 26 + 128 = 154.
    /// </summary>
    private static SceneObject Hint(string name, string picture) =>
        Box(name, HintWidth, HintHeight,
                Shadow(FullyRound),
                Shape("Pill", Palette.Cream, FullyRound).Bordered(Color.White, 4),
                Picture($"UI/Pictures/{picture}", 128, 96).At(Anchor.Left, 26, 0).Breathing(),
                Body($"Markers.{name}").FontSized(28).Colored(Palette.DeepJungle).Filling(160, 8, 34, 8))
            .At(Anchor.Top)
            .PoppingIn()
            .Inactive();
}
