namespace Fossaro;

/// <summary>The preference keys that several parts of the app share.</summary>
public static class PlayerPrefKeys
{
    /// <summary>1 to copy photos to the device gallery, 0 not to; absent until the user has been asked.</summary>
    public const string saveToGallery = "SaveToGallery";

    /// <summary>Present once the photo store has been prepared.</summary>
    public const string firstStart = "FirstStart";

    public const string savedCameraPermissions = "SavedCameraPermissions";
}
