namespace CoreLib;

public static class OSHelper
{
    private static string Description => Host.Current.System.Description;

    public static bool IsIOS() => Description.Contains("iphone", StringComparison.OrdinalIgnoreCase);

    /// <summary>The major version from a description such as "iPhone OS 12.1"; -1 on any other system.</summary>
    public static float GetIOSVersion()
    {
        string? version = Description.Split(' ', StringSplitOptions.RemoveEmptyEntries).ElementAtOrDefault(2);
        return IsIOS() && float.TryParse(version?.Split('.')[0], out float major) ? major : -1;
    }
}
