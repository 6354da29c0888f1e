namespace Fossaro.Tools.Bake.Sounds;

/// <summary>What makes one dinosaur sound like itself.</summary>
/// <param name="ModelName">The model, and the folder of its sounds.</param>
/// <param name="Throat">What it calls with.</param>
/// <param name="Weight">From 0, a hatchling, to 1, a grown tyrannosaur: how deep and long its impacts are.</param>
/// <param name="IsToy">Toys bounce on a rubber spring where others crunch on gravel.</param>
/// <param name="Roar">Its big call, over by 1.45 s.</param>
/// <param name="Chirp">Its happy call, over by 0.62 s.</param>
internal sealed record DinosaurVoice(
    string ModelName, Throat Throat, double Weight, bool IsToy, Syllable[] Roar, Syllable[] Chirp)
{
    /// <summary>A value that goes with the animal's size.</summary>
    public double BySize(double smallest, double biggest) => smallest * Math.Pow(biggest / smallest, Weight);
}
