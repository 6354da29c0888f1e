using Fossaro.Engine;

namespace Fossaro.Tools.Harness;

/// <summary>A user who takes a moment over each request, and refuses the camera a number of times.</summary>
public sealed class HeadlessPermissions(int cameraRefusals) : IPermissions
{
    private const float SecondsToAnswer = 1;

    private int refusalsLeft = cameraRefusals;
    private bool isCameraGranted = cameraRefusals == 0;

    public List<string> Requests { get; } = [];

    public bool IsGranted(string permission) =>
        permission == IPermissions.Camera ? isCameraGranted : Requests.Contains(permission);

    public Pending<bool> Request(string permission)
    {
        Requests.Add(permission);
        if (IsGranted(permission))
            return Pending<bool>.Done(true);

        var answer = new Pending<bool>();
        Tween.After(SecondsToAnswer, () => answer.Complete(isCameraGranted = refusalsLeft-- <= 0));
        return answer;
    }
}
