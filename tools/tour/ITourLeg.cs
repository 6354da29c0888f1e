namespace Fossaro.Tools.Touring;

/// <summary>A stretch of the tour. Every class that implements this is found and walked.</summary>
public interface ITourLeg
{
    /// <summary>What <c>--only</c> calls it.</summary>
    string Name { get; }

    void Walk(Tour tour);
}
