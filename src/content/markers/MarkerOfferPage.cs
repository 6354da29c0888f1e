namespace Fossaro.Content;

/// <summary>Print a marker, or play with one. The offer finds its buttons by their names.</summary>
internal static class MarkerOfferPage
{
    public static SceneObject Of(Action click, Action print, Action play) =>
        StartPage.Of("Page", "MarkerOffer", "PointAtMarker", Row(
            PillButton("Print", "Print", "Markers.Print", Tone.Sky).OnClick(click, print),
            PillButton("Play", "Play", "Start.Play").OnClick(click, play)));
}
