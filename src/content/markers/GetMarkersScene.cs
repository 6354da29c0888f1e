/*
 * Builds the page on which markers are emailed or printed, with both buttons calling the
 * GetMarkers component that OnTop receives.
 */
namespace Fossaro.Content;

internal sealed class GetMarkersScene() : SceneContent(nameof(Scenes.Names.GetMarkers))
{
    protected override IEnumerable<SceneObject> Build()
    {
        var screen = new GetMarkers();
        var email = PillButton("Email", "Mail", "Markers.Email", Tone.Sky)
            .OnClick(screen.PlayButtonSound, screen.EmailMarkers);
        var print = PillButton("Print", "Print", "Markers.Print").OnClick(screen.PlayButtonSound, screen.PrintMarkers);
        (screen.emailButton, screen.printButton) = (email.Rect, print.Rect);

        // The component already holds the rectangles of both buttons when the scene is handed
        // over, since they are assigned before this yield.
        yield return OnTop(screen,
            StartPage.Of("Page", "Markers", "PrintMarker", Row(email, print))
                .Containing(CloseButton(screen.PlayCloseSound, screen.GoToMainMenu)));
    }
}
