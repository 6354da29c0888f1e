/*
 * Opacity mirrors progress: a quarter of the way gives 0.75.
 */
namespace Fossaro;

public sealed class FadeGUIImageOut : FadeGUIImage
{
    protected override float OpacityAt(float progress) => 1 - progress;
}
