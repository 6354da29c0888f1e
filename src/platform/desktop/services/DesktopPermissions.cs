namespace Fossaro.Desktop;

/// <summary>A desktop asks no leave for files, and for the camera only when it is a real one.</summary>
/// <param name="cameraRefusals">How many requests for the camera are refused first, to show what the app does then.</param>
/// <param name="webcam">Has the last word on the camera, when there is one.</param>
public sealed class DesktopPermissions(int cameraRefusals, ICameraFeed? webcam = null) : IPermissions, IPolledDevice
{
    /// <summary>The app asks again at once, so a refusal takes long enough for its explanation to be read.</summary>
    private const float SecondsToRefuse = 2;

    private readonly WebcamConsent? consent = webcam == null ? null : new WebcamConsent(webcam);
    private int refusalsLeft = cameraRefusals;
    private bool isWithheld = cameraRefusals > 0;
    private Question? open;

    public bool IsGranted(string permission) =>
        permission != IPermissions.Camera || (!isWithheld && (consent == null || WebcamConsent.IsGranted));

    public Pending<bool> Request(string permission)
    {
        if (IsGranted(permission))
            return Pending<bool>.Done(true);

        open ??= new Question(Decide(), new Pending<bool>(), Clock.Time + SecondsToRefuse);
        return open.Answer;
    }

    public void Poll()
    {
        consent?.Poll();
        if (open is { Decision.IsDone: true } && (open.Decision.Result || Clock.Time >= open.EarliestRefusal))
        {
            open.Answer.Complete(open.Decision.Result);
            open = null;
        }
    }

    private Pending<bool> Decide()
    {
        isWithheld = refusalsLeft > 0;
        if (!isWithheld)
            return consent?.Request() ?? Pending<bool>.Done(true);

        refusalsLeft--;
        return Pending<bool>.Done(false);
    }

    private sealed record Question(Pending<bool> Decision, Pending<bool> Answer, float EarliestRefusal);
}
