using NVorbis;

namespace Fossaro.Engine;

/// <summary>A mono sound. Its samples are decoded when they are first needed, on whichever thread asks.</summary>
public sealed class AudioClip : Asset
{
    private readonly Lazy<float[]> samples;

    public AudioClip(float[] samples, int sampleRate)
        : this(samples.Length, sampleRate, () => samples)
    {
    }

    private AudioClip(long sampleCount, int sampleRate, Func<float[]> decode)
    {
        SampleRate = sampleRate;
        Length = (float)sampleCount / sampleRate;
        samples = new Lazy<float[]>(decode);
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public int SampleRate { get; }

    public float[] Samples => samples.Value;

    /// <param name="onDamage">
    /// Called when the samples turn out to be unreadable, on the thread that wanted them.
    /// </param>
    /// <exception cref="InvalidDataException">It is not an Ogg Vorbis file.</exception>
    public static AudioClip FromOgg(byte[] file, Action? onDamage = null)
    {
        var header = OggHeader.Read(file) ?? throw new InvalidDataException("It is not an Ogg Vorbis file.");
        return new AudioClip(header.SampleCount, header.SampleRate, () => Decode(file, onDamage));
    }

    private static float[] Decode(byte[] file, Action? onDamage)
    {
        try
        {
            using var reader = new VorbisReader(new MemoryStream(file));
            float[] interleaved = new float[reader.TotalSamples * reader.Channels];
            reader.ReadSamples(interleaved, 0, interleaved.Length);
            return reader.Channels == 1
                ? interleaved
                : [.. interleaved.Chunk(reader.Channels).Select(all => all.Average())];
        }
        catch (Exception)
        {
            // Damage past the header shows only now, on the mixer's thread: silence is the best that is left.
            onDamage?.Invoke();
            return [];
        }
    }
}
