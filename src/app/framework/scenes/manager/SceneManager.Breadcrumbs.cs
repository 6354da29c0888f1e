namespace HM;

// The trail of scenes that led here, oldest first.
public sealed partial class SceneManager
{
    private readonly List<string> breadcrumbTrail = [];

    /// <summary>Adds a scene, by default the current one. Returning to a scene cuts the trail back to it.</summary>
    public void AddToBreadcrumbTrail(string? sceneName = null)
    {
        string name = string.IsNullOrEmpty(sceneName) ? currentSceneName : sceneName;
        int earlier = breadcrumbTrail.IndexOf(name);
        if (earlier >= 0)
            breadcrumbTrail.RemoveRange(earlier, breadcrumbTrail.Count - earlier);
        breadcrumbTrail.Add(name);
    }

    /// <summary>Removes a scene, by default the last.</summary>
    public void RemoveFromBreadcrumbTrail(string? sceneName = null)
    {
        string name = string.IsNullOrEmpty(sceneName) ? GetLastBreadcrumbTrailScene() : sceneName;
        if (!breadcrumbTrail.Remove(name))
            Log.Warning($"Cannot pop scene {name} from breadcrumb trail.");
    }

    /// <summary>The scene so many places before the last, or the empty text.</summary>
    public string GetLastBreadcrumbTrailScene(int reverseIndex = 0) =>
        breadcrumbTrail.ElementAtOrDefault(breadcrumbTrail.Count - 1 - Math.Max(reverseIndex, 0)) ?? "";

    public string GetFirstBreadcrumbTrailScene() => breadcrumbTrail.FirstOrDefault("");

    public void ClearBreadcrumbTrail() => breadcrumbTrail.Clear();
}
