namespace Fossaro.Content;

/// <summary>The declaration of one scene.</summary>
internal abstract class SceneContent(string name) : IContent
{
    public void AddTo(Catalogue catalogue) => catalogue.AddScene(name, Build);

    /// <summary>New dormant root objects, at each load. Keep no state in the declaration itself.</summary>
    protected abstract IEnumerable<SceneObject> Build();
}
