/*
 * Maps the value linearly onto the local x scale: with minWidth 0.2 and maxWidth 1, 0.5 gives 0.6.
 */
namespace Fossaro;

/// <summary>Stretches its object along x.</summary>
public sealed class SpriteWidthPercentDisplay : BasePercentObserver
{
    public float minWidth;
    public float maxWidth = 1;

    public override void DisplayPercent(float percent) =>
        Transform.SetLocalScaleX(float.Lerp(minWidth, maxWidth, percent));
}
