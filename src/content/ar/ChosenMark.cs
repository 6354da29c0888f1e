namespace Fossaro.Content;

/// <summary>Shows a mark on a weather or a terrain while it is the chosen one, whose picture alone is opaque.</summary>
internal sealed class ChosenMark : Component
{
    public UiImage picture = null!;
    public SceneObject mark = null!;

    protected override void OnLateUpdate() => mark.SetActive(picture.Color.A == 1);
}
