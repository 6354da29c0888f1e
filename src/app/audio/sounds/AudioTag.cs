namespace Fossaro;

/// <summary>A named group of sounds that share a volume, a pause and a mute.</summary>
public sealed class AudioTag(string in_tagName)
{
    public readonly string _tagName = in_tagName;
    public float _volume = 1;
    public bool _isPaused;
    public bool _isMuted;
}
