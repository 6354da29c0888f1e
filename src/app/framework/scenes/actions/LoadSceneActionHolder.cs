namespace Fossaro;

/// <summary>Loads a screen with a text as its data.</summary>
public sealed class LoadSceneActionHolder : SceneLoadingActionHolder
{
    public string? data;

    public override void Load() => LoadSceneWithStringData(data);

    /// <summary>Without a text, the holder's own is passed.</summary>
    public void LoadWithString(string? text) => LoadSceneWithStringData(string.IsNullOrEmpty(text) ? data ?? "" : text);

    private void LoadSceneWithStringData(string? text) => LoadSceneWith(text);
}
