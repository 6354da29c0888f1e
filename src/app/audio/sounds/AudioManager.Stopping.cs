namespace Hollowmere.Audio;

// A stopped play raises no callbacks, and sounds until the manager's next update.
public sealed partial class AudioManager
{
    public void Stop(string in_name) => DestroyAudio(in_name);

    public void Stop(AudioInstanceActive? in_audioInstanceActive)
    {
        if (in_audioInstanceActive == null)
            return;

        _cleanUpAudioActiveInstances.Add(in_audioInstanceActive);
        EndDuckingBy(in_audioInstanceActive);
    }

    /// <summary>Stops the plays that carry the tag, and every other play of the same names.</summary>
    public void StopTag(string in_tagName)
    {
        if (RequireTag(in_tagName) != null)
            GetActiveAudioInstancesByTag(in_tagName).ForEach(play => DestroyAudio(play._name));
    }

    /// <summary>Stops the plays that carry the tag, and no other.</summary>
    public void StopByTag(string in_tagName) => GetActiveAudioInstancesByTag(in_tagName).ForEach(Stop);

    private void DestroyAudio(string name) => GetActiveAudioInstances(name).ForEach(Stop);
}
