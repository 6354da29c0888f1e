namespace Fossaro.Tools.Benches;

/// <summary>
/// Measures one part of Fossaro. Every implementation in this assembly is found by <c>./dev bench</c>.
/// </summary>
public interface IBench
{
    /// <summary>The word that selects this bench on the command line.</summary>
    string Name { get; }

    /// <summary>The figures, each as soon as it is known.</summary>
    IEnumerable<Figure> Measure();
}
