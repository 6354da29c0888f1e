namespace Fossaro.Tools.Bake.Sounds;

/// <summary>One file under <c>assets/Audio</c>, by its path without extension, and how it is made.</summary>
public sealed record Sound(string Name, Loudness Loudness, Func<Random, Signal> Recipe)
{
    public string AssetPath => $"Audio/{Name}.ogg";

    /// <summary>Writes the file, if the job wants it. The same recipe always gives the same bytes.</summary>
    public void Bake(BakeJob job)
    {
        if (job.Wants(Name))
            OggFile.Write(job.Output(AssetPath), Mastering.Master(Recipe(Chance.For(Name)), Loudness));
    }
}
