namespace Fossaro.Tools.Bake.Sounds;

/// <summary>One breath of a call. The mouth and the pitch each glide evenly through their two or more steps.</summary>
/// <param name="At">When it starts, in seconds from the start of the call.</param>
/// <param name="Seconds">How long it lasts.</param>
/// <param name="Mouth">Mouth shapes: the vowels a, e, i, o and u, r for a rolled growl, m for a closed mouth.</param>
/// <param name="Tune">Semitones above the throat's own pitch.</param>
internal sealed record Syllable(double At, double Seconds, string Mouth, double[] Tune);
