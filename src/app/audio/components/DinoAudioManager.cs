namespace Fossaro;

/// <summary>Registers the sounds that many screens share. It must start before the first click.</summary>
public sealed class DinoAudioManager : Component
{
    private static readonly string[] SharedSounds =
        [AudioNames.BUTTON, AudioNames.CLOSE, AudioNames.SLIDE_IN, AudioNames.SLIDE_OUT, AudioNames.DINO_STOMP];

    protected override void OnStart()
    {
        foreach (string name in SharedSounds)
            AudioManager.instance.AddFromResources(name, "Audio/" + name, AudioNames.TAG_SFX);
    }
}
