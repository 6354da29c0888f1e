namespace Fossaro.Tools.Touring;

/// <summary>A stretch of the tour. Every class that implements this is found and walked.</summary>
public interface ITourLeg
{
    /// <summary>What <c>--only</c> calls it.</summary>
    string Name { get; }

    /// <summary>True for a leg that ignores the device or picks its own, which is then walked only once.</summary>
    bool IsSameOnEveryDevice => false;

    void Walk(Tour tour);
}
