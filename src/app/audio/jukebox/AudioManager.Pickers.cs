namespace CoreLib;

// Random choices that step to a neighbouring track rather than repeat what a parent is remembered to have played.
public sealed partial class AudioManager
{
    private readonly List<ParentSound> parentRandomSounds = [];
    private readonly List<ParentSound> parentRandomMusicTracks = [];

    /// <summary>What was picked for a parent. Only music keeps its source.</summary>
    public readonly record struct ParentSound(Transform? Parent, string SoundName, AudioSourceScript? Source);

    public void PlaySoundAtRandom(Transform? parent, params string[] tracks) =>
        PlaySoundAtRandom(parent, soundEffectVolume, tracks);

    public void PlaySoundAtRandom(Transform? parent, float volume, params string[] tracks)
    {
        if (Pick(parent, tracks, parentRandomSounds, out _) is not { } name)
            return;

        bool isKnownParent = parentRandomSounds.Exists(memory => memory.Parent == parent);
        if (parentRandomSounds is [.., var last])
            parentRandomSounds.Remove(last);
        if (!isKnownParent)
            parentRandomSounds.Add(new ParentSound(parent, name, null));
        StartPlay(name, AudioType.SOUND, parent, volume, loop: false);
    }

    public void PlayMusicAtRandom(Transform? parent, float volume, params string[] tracks)
    {
        if (Pick(parent, tracks, parentRandomMusicTracks, out bool avoidedRepeat) is not { } name)
            return;

        if (avoidedRepeat)
        {
            var last = parentRandomMusicTracks[^1];
            parentRandomMusicTracks.Remove(last);
            last.Source?.Owner.Destroy();
        }

        var play = StartPlay(name, AudioType.MUSIC, parent, volume, loop: false);
        parentRandomMusicTracks.Add(new ParentSound(parent, name, play));
    }

    public AudioClip? GetMusicAtRandom(Transform? parent, params string[] tracks) =>
        Pick(parent, tracks, parentRandomMusicTracks, out _) is { } name ? musicTracks.Named(name) : null;

    /// <summary>Unlike the other pickers, this one remembers nothing and may repeat itself.</summary>
    public AudioClip? GetSoundAtRandom(Transform? parent, params string[] tracks) =>
        Pick(parent, tracks, [], out _) is { } name ? soundEffects.Named(name) : null;

    /// <summary>The last track is never drawn; it is reached only as a neighbour.</summary>
    private static string? Pick(Transform? parent, string[] tracks, List<ParentSound> memories, out bool avoidedRepeat)
    {
        avoidedRepeat = false;
        if (tracks.Length == 0)
            return null;

        int last = tracks.Length - 1;
        int index = Chance.Index(last);
        foreach (var memory in memories)
        {
            if (memory.Parent != parent || memory.SoundName != tracks[index])
                continue;

            avoidedRepeat = true;
            index = index < last ? index + 1 : Math.Max(0, index - 1);
        }

        return tracks[index];
    }
}
