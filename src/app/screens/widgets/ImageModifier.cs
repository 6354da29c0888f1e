/*
 * Replaces a picture's alpha and keeps the rest of its colour.
 */
namespace Fossaro;

public static class ImageModifier
{
    public static void ChangeColorAlpha(UiImage targetImage, float alphaValue) =>
        targetImage.Color = targetImage.Color.WithAlpha(alphaValue);
}
