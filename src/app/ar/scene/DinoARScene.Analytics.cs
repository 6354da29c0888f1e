namespace Fossaro;

// How long the user stays, in all and with each dinosaur.
public partial class DinoARScene
{
    private float _dinosaurTimer;
    private float _sessionTimer;
    private bool _alreadySentAnalytics;

    private static float ToHundredths(float seconds) => MathF.Round(seconds * 100, MidpointRounding.ToEven) / 100;

    private void SendDinosaurAnalytics()
    {
        if (currentDinosaurName is not ("" or nameof(Creatures.DinoNames.NONE)))
            GoogleAnalyticsMaster.LogEvent("DinosaurSessionLength", currentDinosaurName, ToHundredths(_dinosaurTimer));
    }

    /// <summary>Once: a quit is followed by the destruction of the scene.</summary>
    private void SendSessionAnalytics()
    {
        if (_alreadySentAnalytics)
            return;

        SendDinosaurAnalytics();
        GoogleAnalyticsMaster.LogEvent("Session", "SessionLength", ToHundredths(_sessionTimer));
        _alreadySentAnalytics = true;
    }
}
