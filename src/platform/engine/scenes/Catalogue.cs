namespace Fossaro.Engine;

/// <summary>The scenes and templates of an app: how to build each, by scene name or resource path.</summary>
public sealed class Catalogue
{
    private readonly Dictionary<string, Func<IEnumerable<SceneObject>>> scenes = [];
    private readonly Dictionary<string, Func<SceneObject>> templates = [];

    public IEnumerable<string> SceneNames => scenes.Keys;

    /// <summary>Adds or replaces a scene. <paramref name="build"/> returns new dormant roots at each call.</summary>
    public Catalogue AddScene(string name, Func<IEnumerable<SceneObject>> build)
    {
        scenes[name] = build;
        return this;
    }

    /// <summary>Adds or replaces a template, which the resource store then serves under the path.</summary>
    public Catalogue AddTemplate(string path, Func<SceneObject> build)
    {
        templates[path] = build;
        return this;
    }

    internal bool HasScene(string name) => scenes.ContainsKey(name);

    internal List<SceneObject> BuildScene(string name) => [.. scenes[name]()];

    internal Template? BuildTemplate(string path) =>
        templates.TryGetValue(path, out var build) ? new Template(build()) : null;
}
