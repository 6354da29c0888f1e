using Fossaro.Vision;

namespace Fossaro.Tools.Benches.Tracking;

/// <summary>What the tracker made of one frame of a <see cref="Trial"/>.</summary>
/// <param name="Strangers">Targets that it reported though they were not shown.</param>
public sealed record Outcome(Sighting? Sighting, double[] CornerErrors, int Strangers, double Milliseconds)
{
    private const double FoundWithin = 3;
    private const double MisplacedBeyond = 10;

    public bool Found => Sighting != null && CornerErrors.Average() < FoundWithin;

    public bool IsFalseLock => Strangers > 0 || (Sighting != null && CornerErrors.Average() > MisplacedBeyond);
}
