namespace Fossaro;

/// <summary>Shows one of two objects, by the language at the time it starts.</summary>
public sealed class LocalizationObject : Component
{
    public SceneObject englishObject = null!;
    public SceneObject frenchObject = null!;

    protected override void OnStart()
    {
        englishObject.SetActive(false);
        frenchObject.SetActive(false);
        (App.instance.language == App.French ? frenchObject : englishObject).SetActive(true);
    }
}
