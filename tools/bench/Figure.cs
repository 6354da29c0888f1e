namespace Fossaro.Tools.Benches;

/// <summary>One measured value. Its name is in snake case and ends with the unit.</summary>
public readonly record struct Figure(string Name, double Value)
{
    public override string ToString() => $"{Name} {Value:0.###}";
}
