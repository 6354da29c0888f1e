namespace Fossaro.Tools.Bake;

/// <summary>Makes one kind of asset. Every implementation in this assembly is found by <c>./dev bake</c>.</summary>
public interface IBakeStep
{
    /// <summary>The word that selects this step on the command line.</summary>
    string Name { get; }

    /// <summary>Steps that read what other steps wrote give a higher number.</summary>
    int Order => 0;

    void Bake(BakeJob job);
}
