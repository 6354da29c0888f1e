using System.Globalization;

namespace Fossaro;

/// <summary>
/// Picks the picture made for the main camera's shape. Whatever is not exactly 4:3 or 16:9 gets 16:10.
/// </summary>
public sealed class AspectImageSwitcher : Component
{
    public UiImage targetImage = null!;
    public Sprite? texture4x3;
    public Sprite? texture16x9;
    public Sprite? texture16x10;

    protected override void OnStart()
    {
        float aspect = Camera.Main?.Aspect ?? Screen.Aspect;
        var (shape, sprite) = aspect switch
        {
            4 / 3f => ("4x3", texture4x3),
            16 / 9f => ("16x9", texture16x9),
            _ => ("16x10", texture16x10),
        };

        Log.Info(aspect.ToString(CultureInfo.InvariantCulture));
        Log.Info(shape);
        if (sprite.Exists())
            targetImage.Sprite = sprite;
    }
}
