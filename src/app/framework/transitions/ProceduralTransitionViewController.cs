/*
 * Hands one static texture to whichever of the image, sprite and material targets are set, once,
 * when the component is created.
 */
namespace CoreLib;

/// <summary>A transition that goes on showing a capture of the previous screen.</summary>
public sealed class ProceduralTransitionViewController : TransitionViewController
{
    public UiRawImage? loadingImage;
    public SpriteRenderer? loadingSprite;
    public Material? loadingMaterial;

    private static readonly PerRun<Texture?> _proceduralLoadingImage = new();

    /// <summary>
    /// Has to be set before the transition scene is created; after that, a new texture shows only
    /// when SetLoadingImage is called again.
    /// </summary>
    public static Texture? ProceduralLoadingImage
    {
        get => _proceduralLoadingImage.Value;
        set => _proceduralLoadingImage.Value = value;
    }

    public void SetLoadingImage()
    {
        var image = ProceduralLoadingImage;
        if (loadingImage.Exists())
            loadingImage.Texture = image;
        // Without a capture the sprite is kept, while the image and the material have their
        // texture set to null.
        if (loadingSprite.Exists() && image.Exists())
            loadingSprite.Sprite = new Sprite(image);
        if (loadingMaterial.Exists())
            loadingMaterial.MainTexture = image;
    }

    protected override void OnCreated()
    {
        Owner.Tag = "LoadingScreen";
        SetLoadingImage();
    }

    protected override void OnLoadProgress(SceneOperation loadingOp) { }
}
