namespace Fossaro;

/// <summary>Puts its object on the way from one object to another.</summary>
public sealed class PositionPercentDisplay : BasePercentObserver
{
    public Transform? startPositionTransform;
    public Transform? endPositionTransform;

    public override void DisplayPercent(float percent)
    {
        if (startPositionTransform.Exists() && endPositionTransform.Exists())
            Transform.Position = Vectors.Lerp(startPositionTransform.Position, endPositionTransform.Position, percent);
    }
}
