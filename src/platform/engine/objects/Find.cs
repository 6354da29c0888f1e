/*
 * Answers look-ups by component type, name or tag by walking the current run's scenes from their
 * roots down, parents before children. Single-result searches go through FirstObject and the
 * recursive Search, which stop at the first match, while the list searches build on Objects, which
 * gathers its whole result into a new list. Both leave out a switched-off object with its subtree
 * unless inactive ones are wanted.
 */
namespace Fossaro.Engine;

/// <summary>Searches every loaded scene, in hierarchy order. Inactive objects are skipped unless asked for.</summary>
public static class Find
{
    /// <summary>
    /// The name comes in as an argument, not a captured variable, so one stored delegate serves all
    /// searches.
    /// </summary>
    private static readonly Func<SceneObject, string, bool> HasName = (candidate, name) => candidate.Name == name;
    private static readonly Func<SceneObject, string, bool> HasTag = (candidate, tag) => candidate.Tag == tag;

    /// <summary>
    /// The key is ignored here, and Get runs twice on the winner: to match it, then to fetch the
    /// component.
    /// </summary>
    public static T? First<T>(bool includeInactive = false)
        where T : class =>
        FirstObject(static (candidate, _) => candidate.Get<T>() != null, "", includeInactive)?.Get<T>();

    public static List<T> All<T>(bool includeInactive = false)
        where T : class => [.. Objects(includeInactive).SelectMany(member => member.Components.OfType<T>())];

    public static SceneObject? Named(string name, bool includeInactive = false) =>
        FirstObject(HasName, name, includeInactive);

    public static SceneObject? Tagged(string tag) => FirstObject(HasTag, tag, includeInactive: false);

    public static List<SceneObject> AllTagged(string tag) => [.. Objects().Where(member => member.Tag == tag)];

    public static List<SceneObject> Objects(bool includeInactive = false) =>
        [.. Run.Current.Scenes.All
            .SelectMany(scene => scene.Roots)
            .Where(root => includeInactive || root.IsActive)
            .SelectMany(root => root.SelfAndDescendants(includeInactive))];

    // Some components search in every frame, so this walk allocates nothing.
    private static SceneObject? FirstObject(Func<SceneObject, string, bool> matches, string key, bool includeInactive)
    {
        foreach (var scene in Run.Current.Scenes.All)
        {
            foreach (var root in scene.RootList)
            {
                if (Search(root, matches, key, includeInactive) is { } found)
                    return found;
            }
        }

        return null;
    }

    private static SceneObject? Search(
        SceneObject candidate, Func<SceneObject, string, bool> matches, string key, bool includeInactive)
    {
        // Returning drops the whole branch, which loses nothing: below an inactive parent IsActive
        // is false too.
        if (!includeInactive && !candidate.IsActive)
            return null;
        if (matches(candidate, key))
            return candidate;

        foreach (var child in candidate.Transform.ChildList)
        {
            if (Search(child.Owner, matches, key, includeInactive) is { } found)
                return found;
        }

        return null;
    }
}
