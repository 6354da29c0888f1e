namespace Hollowmere.Audio;

// Registering and finding sounds, their tags, and buckets: names that stand for a random one of several sounds.
public sealed partial class AudioManager
{
    private readonly OrderedDictionary<string, AudioInstance> _audioInstances = [];
    private readonly Dictionary<string, List<string>> _soundBuckets = [];
    private readonly Dictionary<string, AudioTag> _audioTags = [];

    /// <summary>A tag that exists is replaced, and loses its pause and mute.</summary>
    public void AddTag(string in_tagName, float volume)
    {
        if (_audioTags.ContainsKey(in_tagName))
            Log.Warning("Overwriting tag with name: " + in_tagName);
        _audioTags[in_tagName] = new AudioTag(in_tagName) { _volume = volume };
    }

    /// <summary>Replaces a sound of the same name; plays under way keep the clip they started with.</summary>
    public AudioInstance? AddFromResources(string in_name, string in_filepath, params string[] in_tagNames)
    {
        if (ResourceStore.Load<AudioClip>(in_filepath) is not { } clip)
        {
            Log.Error("AudioClip could not be found in resources: " + in_filepath);
            return null;
        }

        foreach (string tagName in in_tagNames)
            _audioTags.TryAdd(tagName, new AudioTag(tagName));

        if (debug && _audioInstances.ContainsKey(in_name))
            Log.Warning("Overwriting AudioClip with name: " + in_name);
        return _audioInstances[in_name] = new AudioInstance
        {
            _clipName = in_name,
            _filePath = in_filepath,
            _audioClip = clip,
            _tagList = [.. in_tagNames],
        };
    }

    /// <summary>A name that is listed twice is drawn twice as often.</summary>
    public void AddBucket(string in_bucketName, params string[] in_soundNames)
    {
        var missing = in_soundNames.Where(name => !_audioInstances.ContainsKey(name)).ToList();
        missing.ForEach(name => Log.Error("Could not find sound name: " + name));
        if (missing.Count > 0)
            return;

        if (debug && _soundBuckets.ContainsKey(in_bucketName))
            Log.Warning("Overwriting sound bucket with name: " + in_bucketName);
        _soundBuckets[in_bucketName] = [.. in_soundNames];
    }

    /// <summary>The sound of that name or, failing that, a random member of the bucket of that name.</summary>
    public AudioInstance? GetAudioInstance(string in_name)
    {
        if (_audioInstances.TryGetValue(in_name, out var sound))
            return sound;
        if (_soundBuckets.TryGetValue(in_name, out var members) && members.Count > 0)
            return _audioInstances[members[Chance.Index(members.Count)]];

        Log.Warning("Could not find audio instance: " + in_name);
        return null;
    }

    public List<AudioInstance> GetAudioInstances(string in_tagName) =>
        [.. _audioInstances.Values.Where(sound => sound._tagList.Contains(in_tagName))];

    public List<AudioInstance> GetAllAudioInstances() => [.. _audioInstances.Values];

    private AudioTag? RequireTag(string tagName)
    {
        if (!_audioTags.TryGetValue(tagName, out var tag))
            Log.Error("Could not find tag name: " + tagName);
        return tag;
    }

    private bool HasTagThat(AudioInstanceActive play, Predicate<AudioTag> condition)
    {
        if (play._audioInstance is not { } sound)
            return false;

        foreach (string tagName in sound._tagList)
        {
            if (_audioTags.TryGetValue(tagName, out var tag) && condition(tag))
                return true;
        }

        return false;
    }
}
