namespace Fossaro;

/// <summary>The camera permission the iOS way: the answer is a message to a named object.</summary>
public static class iOSCameraPermission
{
    private static readonly PerRun<Pending<bool>?> Question = new();

    /// <summary>
    /// Calls the named method with "true" or "false" once the user has answered. While a question is open, it is not
    /// asked again.
    /// </summary>
    public static void VerifyPermission(string gameObjectName, string callbackName)
    {
        if (Question.Value is { IsDone: false })
            return;

        foreach (var receiver in Find.Named(gameObjectName)?.Components ?? [])
        {
            if (receiver.GetType().GetMethod(callbackName, [typeof(string)]) is { } callback)
                receiver.StartRoutine(Ask(callback.CreateDelegate<Action<string>>(receiver)));
        }
    }

    private static IEnumerable<WaitFor> Ask(Action<string> answer)
    {
        var permissions = Host.Current.Permissions;
        var question = permissions.IsGranted(IPermissions.Camera)
            ? Pending<bool>.Done(true)
            : permissions.Request(IPermissions.Camera);
        Question.Value = question;
        yield return question;
        answer(question.Result ? "true" : "false");
    }
}
