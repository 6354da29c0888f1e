namespace Fossaro;

/// <summary>A sound registered with the sound manager.</summary>
public sealed class AudioInstance
{
    public required AudioClip _audioClip;

    /// <summary>The name it is registered under.</summary>
    public required string _clipName;

    /// <summary>Kept so that the sound can be registered again from another language's folder.</summary>
    public required string _filePath;

    public required List<string> _tagList;
}
