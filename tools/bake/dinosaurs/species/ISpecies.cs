namespace Fossaro.Tools.Bake.Figures;

/// <summary>The design of one animal.</summary>
public interface ISpecies
{
    string ModelName { get; }

    Bearing Bearing { get; }

    Figure Sculpt();

    /// <summary>The moves behind its four buttons.</summary>
    IEnumerable<Move> Actions();
}
