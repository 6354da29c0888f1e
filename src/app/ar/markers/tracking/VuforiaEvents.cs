namespace Fossaro;

/// <summary>The marker events. Each is raised twice: plain, then with the marker's <see cref="ImageTarget"/>.</summary>
public static class VuforiaEvents
{
    public const string TARGET_FOUND = "OnTargetFound";
    public const string TARGET_LOST = "OnTargetLost";

    /// <summary>The marker has stayed lost for some seconds.</summary>
    public const string TARGET_LOST_LATER = "OnTargetLostLater";
}
