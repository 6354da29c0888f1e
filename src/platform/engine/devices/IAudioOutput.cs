namespace Fossaro.Engine;

/// <summary>The loudspeaker. The engine keeps playback time itself, so a silent output changes nothing else.</summary>
public interface IAudioOutput
{
    /// <summary>
    /// Silences the whole mix, every voice that plays or will, whoever started it. Voices go on playing unheard and
    /// keep their own volumes.
    /// </summary>
    bool IsMuted { get; set; }

    /// <summary>Sounds the voice until its clip ends or it is stopped, following its settings as they change.</summary>
    void Play(Voice voice);
}
