using CoreLib;

namespace Fossaro;

/// <summary>Plays a clip through the pooled player at the app's volume, and calls back after its length.</summary>
public sealed class PlayAudioClipActionHolder : CoroutineActionHolder
{
    public AudioClip? ClipToPlay;
    public AudioPools PoolId;

    /// <summary>Seconds to wait before playing.</summary>
    public float Delay;

    /// <summary>Its volume is read once, and overwritten before every play.</summary>
    public AudioSourceManager.Configuration Configuration = new();

    /// <summary>The configured volume, taken at the start or at the first play if that comes sooner.</summary>
    private float? baseVolume;

    public override IEnumerable<WaitFor> ExecuteActionCoroutine(Action? actionFinishedCallback)
    {
        if (ClipToPlay is not { } clip)
            yield break;

        if (Delay > 0)
            yield return WaitFor.Seconds(Delay);
        Play();
        yield return WaitFor.Seconds(clip.Length);
        actionFinishedCallback?.Invoke();
    }

    public void Play()
    {
        bool hasPlayer = Managers.Instance is { IsDestroyed: false, IsInitialized: true }
            && Managers.AudioSource.Exists();
        if (ClipToPlay == null || !hasPlayer)
            return;

        baseVolume ??= Configuration.Volume;
        Configuration.Volume = baseVolume.Value * AudioManager.instance.globalVolume;
        string poolId = PoolId == AudioPools.None ? AudioSourceManager.DefaultPool : PoolId.ToString();
        Managers.AudioSource.Play(poolId, ClipToPlay, Configuration);
    }

    protected override void OnStart() => baseVolume ??= Configuration.Volume;
}
