namespace Fossaro;

/// <summary>Passes its value on to several other displays.</summary>
public sealed class MultiPercentDisplay : BasePercentObserver
{
    public BasePercentObserver[] observerList = [];

    public override void DisplayPercent(float percent)
    {
        foreach (var observer in observerList)
            observer.Percent = percent;
    }

    protected override void OnCreated() => DisplayPercent(Percent);
}
