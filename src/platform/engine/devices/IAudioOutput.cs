namespace Fossaro.Engine;

/// <summary>The loudspeaker. The engine keeps playback time itself, so a silent output changes nothing else.</summary>
public interface IAudioOutput
{
    /// <summary>Sounds the voice until its clip ends or it is stopped, following its settings as they change.</summary>
    void Play(Voice voice);
}
