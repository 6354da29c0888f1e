namespace Fossaro.Engine;

/// <summary>One playing of a clip. The main thread writes its settings and the output's thread reads them.</summary>
public sealed class Voice(AudioClip clip)
{
    public AudioClip Clip { get; } = clip;

    /// <summary>Where in the clip it begins, in seconds.</summary>
    public float StartTime { get; init; }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of playback.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    public bool IsStopped { get; set; }
}
