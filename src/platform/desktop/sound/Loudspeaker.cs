/*
 * Opens an audio stream on the default device and keeps it filled from a thread of its own. That
 * thread runs Feed, which asks the mixer for blocks whenever the queue falls below a target
 * length. Voices reach the mixer through the thread pool, and pausing the device also halts the
 * mixing, since a full queue asks for nothing.
 */
using SDL;
using static SDL.SDL3;

namespace Fossaro.Desktop;

/// <summary>
/// Plays the mixer through the default sound device, or silently where there is none. The samples are queued a little
/// ahead rather than fetched by a callback, so that the device plays on through a garbage collection.
/// </summary>
public sealed unsafe class Loudspeaker : IAudioOutput, IDisposable
{
    private const int BlockSamples = 256;
    /// <summary>
    /// 35 ms of sound: 48,000 * 35 / 1000 = 1680 samples.
    /// </summary>
    private const int SpareSamples = Mixer.SampleRate * 35 / 1000;
    private static readonly TimeSpan RefillInterval = TimeSpan.FromMilliseconds(5);

    private readonly Mixer mixer = new();
    private readonly SDL_AudioStream* stream;
    private readonly Thread? feeder;
    /// <summary>
    /// Written by the disposing thread and read by the feeder, hence volatile.
    /// </summary>
    private volatile bool isClosing;

    public Loudspeaker(ILog log)
    {
        stream = Open();
        if (stream == null)
        {
            log.Write(LogLevel.Warning, $"There is no sound device, so the app is silent: {SDL_GetError()}");
            // The driver is chosen when the subsystem starts, so it is shut down before the hint
            // is set. The dummy driver still consumes samples, which lets voices run to their end.
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
            stream = Open();
        }

        if (stream == null)
            return;

        feeder = new Thread(Feed) { Name = "Sound", IsBackground = true };
        feeder.Start();
        // The stream opens paused, so the feeder can begin queueing before playback starts.
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Holds every voice where it is, for as long as the app itself stands still.</summary>
    public bool IsPaused
    {
        get;
        set
        {
            if (value != field && stream != null)
                _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
            field = value;
        }
    }

    public bool IsMuted
    {
        get => mixer.IsMuted;
        set => mixer.IsMuted = value;
    }

    public void Play(Voice voice)
    {
        // Creating a channel may decode the clip, which must not hold up the caller. Without a
        // feeder nothing would ever empty the mixer's queue, so the voice is dropped.
        if (feeder != null)
            ThreadPool.QueueUserWorkItem(mixer.Add, voice, preferLocal: false);
    }

    public void Dispose()
    {
        isClosing = true;
        // The feeder uses the stream until its loop ends, so it must finish before the stream is
        // destroyed.
        feeder?.Join();
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private static SDL_AudioStream* Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
    }

    private void Feed()
    {
        // With a device buffer worth 1024 samples, the target is 2704 samples or 10,816 bytes; an
        // empty queue then gets 11 blocks of 1024 bytes.
        int wantedBytes = (SamplesPerDeviceBuffer() + SpareSamples) * sizeof(float);
        float* block = stackalloc float[BlockSamples];
        while (!isClosing)
        {
            // SDL reports failure as a negative number, which counts as an empty queue.
            int queuedBytes = Math.Max(0, SDL_GetAudioStreamQueued(stream));
            for (; queuedBytes < wantedBytes; queuedBytes += BlockSamples * sizeof(float))
            {
                mixer.Mix(new Span<float>(block, BlockSamples));
                SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
            }

            Thread.Sleep(RefillInterval);
        }
    }

    private int SamplesPerDeviceBuffer()
    {
        SDL_AudioSpec format;
        int frames;
        bool isKnown = SDL_GetAudioDeviceFormat(SDL_GetAudioStreamDevice(stream), &format, &frames);
        // Converts device frames to the mixer's rate: 1024 frames at 44,100 Hz become 1114
        // samples. The product is a long because it passes the int range from 44,740 frames on.
        return isKnown ? (int)((long)frames * Mixer.SampleRate / format.freq) : SpareSamples;
    }
}
