using Hollowmere.Audio;

namespace Fossaro.Tests.Audio;

public abstract class SoundManagerTest : AudioTest
{
    protected const string AnyClipPath = "Audio/" + AudioNames.BUTTON;

    protected static AudioManager Manager => AudioManager.instance;

    /// <summary>Registers a sound whose clip has its name and a known length.</summary>
    protected static void Register(string name, float seconds = 1, params string[] tags) =>
        Manager.AddFromResources(name, AnyClipPath, tags)!._audioClip = Clip(name, seconds);

    protected static float VolumeOf(AudioInstanceActive? play) => play!._audioSource!.Volume;
}
