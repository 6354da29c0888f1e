namespace Fossaro;

/// <summary>Fills a picture of the interface.</summary>
public sealed class UIImageFillPercentDisplay : BasePercentObserver
{
    public UiImage image = null!;

    public override void DisplayPercent(float percent) => image.FillAmount = percent;
}
