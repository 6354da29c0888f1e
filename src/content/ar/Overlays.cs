namespace Fossaro.Content;

/// <summary>The help and the offer of markers, which wait inside the AR view until they are asked for.</summary>
internal static class Overlays
{
    public static void AddTo(ARView view)
    {
        view.Root.Containing(Help());
        if (DinoARScene.IsMarkerMode && !DinoARScene.IsDVDOnly)
            AddMarkerOffer(view);
    }

    /// <summary>The cross needs no handler, as a tap anywhere closes this help.</summary>
    private static SceneObject Help()
    {
        var help = new HelpPop();
        return Overlay(help, HelpPanel.With(CloseButton()).As(out help.parentObject));
    }

    private static void AddMarkerOffer(ARView view)
    {
        var offer = new VuforiaPopUp();
        var page = MarkerOfferPage.Of(offer.PlayButtonSound, offer.PrintMarkers, offer.UseMarkers);
        var overlay = Overlay(offer, page.PoppingIn());
        view.Root.Containing(overlay);
        view.AddControl(ARPlace.MarkerHelp,
            IconButton("MarkerHelp", "Marker", Tone.Lime, ARPlace.MarkerHelp.Size)
                .WithClickSound()
                .OnClick(() => overlay.SetActive(true)));
    }

    private static SceneObject Overlay(Component controller, SceneObject panel) =>
        Canvas(controller.GetType().Name, SortOrder.Secondary, Dimmer(), panel).With(controller).Inactive();
}
