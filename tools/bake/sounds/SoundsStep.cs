/*
 * Bakes the sounds of all six families in parallel, in no fixed order. Recipes must therefore
 * share no changing state; each gets a Random chosen by name.
 */
namespace Fossaro.Tools.Bake.Sounds;

/// <summary>Synthesises every sound but the speech.</summary>
public sealed class SoundsStep : IBakeStep
{
    public static IReadOnlyList<Sound> Sounds =>
    [
        .. InterfaceSounds.All, .. WeatherSounds.All, .. SkySounds.All,
        .. LogoSounds.All, .. PropSounds.All, .. DinosaurSounds.All,
    ];

    public string Name => "sounds";

    public void Bake(BakeJob job) => Parallel.ForEach(Sounds, sound => sound.Bake(job));
}
