namespace Fossaro.Content;

/// <summary>The templates of one weather.</summary>
internal abstract class WeatherContent : IContent
{
    /// <summary>Each resource path, with what builds a root of that name.</summary>
    protected abstract IEnumerable<(string Path, Func<string, SceneObject> Build)> Templates { get; }

    public void AddTo(Catalogue catalogue)
    {
        foreach (var (path, build) in Templates)
            catalogue.AddTemplate(path, () => build(path));
    }
}
