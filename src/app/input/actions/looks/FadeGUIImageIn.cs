/*
 * Opacity equals progress, so the image goes from clear to opaque.
 */
namespace Fossaro;

public sealed class FadeGUIImageIn : FadeGUIImage
{
    protected override float OpacityAt(float progress) => progress;
}
