namespace Fossaro.Content;

/// <summary>The button of marker mode that explains the DVD case.</summary>
internal static class DvdHelp
{
    public static void AddTo(ARView view) => view.AddControl(ARPlace.DvdHelp,
        IconButton("DvdHelp", "Dvd", Tone.Sky, ARPlace.DvdHelp.Size)
            .WithClickSound()
            .OnClick(view.Scene.LoadDVDScanMessage));
}
