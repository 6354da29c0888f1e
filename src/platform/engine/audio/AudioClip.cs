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

    /// <exception cref="InvalidDataException">It is not an Ogg Vorbis file.</exception>
    public static AudioClip FromOgg(byte[] file)
    {
        try
        {
            using var reader = new VorbisReader(new MemoryStream(file));
            return new AudioClip(reader.TotalSamples, reader.SampleRate, () => Decode(file));
        }
        catch (Exception exception)
        {
            throw new InvalidDataException("It is not an Ogg Vorbis file.", exception);
        }
    }

    private static float[] Decode(byte[] file)
    {
        try
        {
            using var reader = new VorbisReader(new MemoryStream(file));
            float[] interleaved = new float[reader.TotalSamples * reader.Channels];
            reader.ReadSamples(interleaved, 0, interleaved.Length);
            return reader.Channels == 1 ? interleaved : [.. interleaved.Chunk(reader.Channels).Select(all => all.Average())];
        }
        catch (Exception)
        {
            // Damage past the header shows only now, on the mixer's thread: silence is the best that is left.
            return [];
        }
    }
}
