using Fossaro.Engine;

namespace Fossaro.Tools.Bake.Sounds;

/// <summary>One file under <c>assets/Audio</c>, by its path without extension, and how it is made.</summary>
public sealed record Sound(string Name, Loudness Loudness, Func<Random, Signal> Recipe)
{
    public string AssetPath => $"Audio/{Name}.ogg";

    /// <summary>Throws when the finished sound has a fault that would be heard. By default nothing is looked for.</summary>
    public Action<Sound, Signal> Check { get; init; } = static (_, _) => { };

    /// <summary>Writes the file, if the job wants it. The same recipe always gives the same bytes.</summary>
    /// <exception cref="InvalidOperationException">
    /// The sound fails its check, or its file does not begin and end in silence; nothing is written.
    /// </exception>
    public void Bake(BakeJob job)
    {
        if (!job.Wants(Name))
            return;

        var finished = Mastering.Master(Recipe(Chance.For(Name)), Loudness);
        Check(this, finished);
        byte[] file = OggFile.Encode(finished);
        if (ClipEdges.Fault(AudioClip.FromOgg(file).Samples) is { } fault)
            throw new InvalidOperationException($"{AssetPath} {fault}.");
        File.WriteAllBytes(job.Output(AssetPath), file);
    }
}
