/*
 * Changes the volume of pooled sources, by pool or by clip name. A pool's volume also scales later
 * plays by clip, while a clip's volume touches only the sources that hold it now and lasts until
 * something sets them again.
 */
namespace CoreLib;

public sealed partial class AudioSourceManager
{
    public void SetPoolVolume(string poolId, float volume) =>
        RequirePool(poolId, Log.Error, $"Cannot set volume for non-existent pool {poolId}.")?.Volume = volume;

    public void SetAudioClipVolume(AudioClip clip, float volume) => SetAudioClipVolume(clip.Name, volume);

    /// <summary>
    /// Sets the value as given, without the pool's volume. A name that nothing holds is passed over
    /// in silence.
    /// </summary>
    public void SetAudioClipVolume(string clipName, float volume) => AllSources.Holding(clipName).SetVolume(volume);

    public void SetAudioClipVolume(string poolId, AudioClip clip, float volume) =>
        SetAudioClipVolume(poolId, clip.Name, volume);

    public void SetAudioClipVolume(string poolId, string clipName, float volume)
    {
        string complaint = $"Cannot set volume for audio clip {clipName} in non-existent pool {poolId}";
        RequirePool(poolId, Log.Error, complaint)?.LiveSources.Holding(clipName).SetVolume(volume);
    }
}
