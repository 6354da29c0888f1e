/*
 * Registers one handler for each answer on the pop-up's launcher at creation, and takes both off
 * at destruction. The action listener stores 1 and then asks for write access to storage, while
 * the cancel listener stores 0 and asks for nothing. The 1 is stored before the request is
 * answered, so it records the user's wish and not the permission.
 */
namespace Fossaro;

/// <summary>Keeps the answer to whether photos also go to the device's gallery.</summary>
public sealed class PopUpSaveToGallery : Component
{
    public LoadScenePopUp? loadSceneSaveToGallery;

    public void SaveToGallery()
    {
        Log.Info("SAVE");
        Preferences.SetInt(PlayerPrefKeys.saveToGallery, 1);
        RequestPermissionForPhotoGalleries();
    }

    public void DontSaveToGallery()
    {
        Log.Info("NO SAVE");
        Preferences.SetInt(PlayerPrefKeys.saveToGallery, 0);
    }

    /// <summary>A refusal is only logged: the preference stays as it was answered.</summary>
    public void RequestPermissionForPhotoGalleries() =>
        StartRoutine(LogAnswer(Host.Current.Permissions.Request(IPermissions.WriteStorage)));

    protected override void OnCreated()
    {
        Log.ErrorIfMissing(loadSceneSaveToGallery, "Load Scene Save To Gallery not set");
        loadSceneSaveToGallery?.RegisterActionListener(SaveToGallery);
        loadSceneSaveToGallery?.RegisterCancelActionListener(DontSaveToGallery);
    }

    protected override void OnDestroyed()
    {
        loadSceneSaveToGallery?.UnregisterActionListener(SaveToGallery);
        loadSceneSaveToGallery?.UnregisterCancelActionListener(DontSaveToGallery);
    }

    private static IEnumerable<WaitFor> LogAnswer(Pending<bool> request)
    {
        yield return request;
        // Both values come from the one result, so the flag is just the opposite of the grant: a
        // refusal logs "Denied" and True.
        var (status, shouldExplain) = request.Result ? ("Granted", false) : ("Denied", true);
        Log.Info($"Permission [{IPermissions.WriteStorage}] is [{status}], should show explanation?: {shouldExplain}");
    }
}
