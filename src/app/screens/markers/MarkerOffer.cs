namespace Fossaro;

/// <summary>The two answers to an offer of marker mode. Each pulses its button, and shuts the other out.</summary>
internal sealed class MarkerOffer
{
    private bool _ignoreInput;

    /// <summary>The last answer that this offer takes.</summary>
    public void Accept(Action useMarkers) => Answer("Play", useMarkers);

    public void Print(float timeSinceSceneLoad)
    {
        if (timeSinceSceneLoad < ScreenScaling.DeafSeconds)
            return;

        Answer("Print", () =>
        {
            SecondaryScreen.Open(Scenes.Names.GetMarkers);
            _ignoreInput = false;
        });
    }

    private void Answer(string buttonName, Action action)
    {
        if (_ignoreInput)
            return;

        _ignoreInput = true;
        GameUtils.PulseButtonForActivation(Find.Named(buttonName), action);
    }
}
