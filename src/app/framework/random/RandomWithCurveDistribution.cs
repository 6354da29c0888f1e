namespace Fossaro;

/// <summary>Draws numbers in 0..1, each as likely as the curve is high there.</summary>
public sealed class RandomWithCurveDistribution : Component
{
    /// <summary>A curve that is never above 0 accepts no draw; after this many, the last one stands.</summary>
    private const int MostDraws = 10_000;

    public Curve distribution = new();
    public bool normalize = true;

    public float GetNext()
    {
        float candidate = Chance.Value;
        for (int draws = 1; draws < MostDraws && Chance.Value > distribution.Evaluate(candidate); draws++)
            candidate = Chance.Value;
        return candidate;
    }

    protected override void OnStart()
    {
        if (normalize)
            AnimationCurveUtils.NormalizeCurve(distribution);
    }
}
