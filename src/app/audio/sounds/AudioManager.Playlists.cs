namespace Hollowmere.Audio;

// Sounds that follow one another.
public sealed partial class AudioManager
{
    /// <inheritdoc cref="PlayList(string?, float, Transform?, Action?, Action{AudioInstanceActive}?, string[])"/>
    public string? PlayList(string? in_playlistName, params string[] in_names) =>
        PlayList(in_playlistName, 1, null, null, null, in_names);

    /// <inheritdoc cref="PlayList(string?, float, Transform?, Action?, Action{AudioInstanceActive}?, string[])"/>
    public string? PlayList(string? in_playlistName, Action in_callbackFinished, params string[] in_names) =>
        PlayList(in_playlistName, 1, null, in_callbackFinished, null, in_names);

    /// <inheritdoc cref="PlayList(string?, float, Transform?, Action?, Action{AudioInstanceActive}?, string[])"/>
    public string? PlayList(
        string? in_playlistName, Action<AudioInstanceActive> in_callbackFinished, params string[] in_names) =>
        PlayList(in_playlistName, 1, null, null, in_callbackFinished, in_names);

    /// <summary>Plays the sounds in order and calls back after the last. Stopping one of them ends the list.</summary>
    /// <returns>The playlist's id, or null when there is no name or one of them is unknown.</returns>
    public string? PlayList(
        string? in_playlistName,
        float in_volume,
        Transform? in_transform,
        Action? in_callbackFinished,
        Action<AudioInstanceActive>? in_callbackFinishedActive,
        params string[] in_names)
    {
        if (FindAllToPlay(in_names) is not { Count: > 0 } sounds)
            return null;

        string id = string.IsNullOrEmpty(in_playlistName) ? string.Concat(in_names) : in_playlistName;
        var plays = in_names
            .Zip(sounds, (name, sound) => PrepareAudioInstanceActive(name, sound, in_transform, in_volume, passes: 1))
            .ToList();
        for (int index = 0; index < plays.Count; index++)
        {
            plays[index]._playlistID = id;
            plays[index]._nextAudioInstance = plays.ElementAtOrDefault(index + 1);
        }

        plays[^1].SetAudioFinishedAction(in_callbackFinished);
        plays[^1].SetAudioFinishedAction(in_callbackFinishedActive);
        PlayAudioInstanceActive(plays[0]);
        return id;
    }

    /// <summary>The loop starts after the intro's length, even if the intro is stopped early.</summary>
    public void PlayIntroIntoLoop(string in_intro, string in_loop) => StartRoutine(IntroIntoLoop(in_intro, in_loop));

    private List<AudioInstance>? FindAllToPlay(string[] names)
    {
        List<AudioInstance> sounds = [];
        foreach (string name in names)
        {
            if (FindSoundToPlay(name) is not { } sound)
                return null;
            sounds.Add(sound);
        }

        return sounds;
    }

    private IEnumerable<WaitFor> IntroIntoLoop(string intro, string loop)
    {
        if (Play(intro)?._audioInstance is not { } sound)
            yield break;

        yield return WaitFor.Seconds(sound._audioClip.Length);
        Play(loop, in_numTimesToPlay: -1);
    }
}
