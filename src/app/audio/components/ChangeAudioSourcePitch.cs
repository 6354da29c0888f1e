namespace Fossaro;

/// <summary>Gives its object's audio source a random pitch, so that copies of one effect do not sound alike.</summary>
public sealed class ChangeAudioSourcePitch : Component
{
    public float pitchMin = 1;
    public float pitchMax = 1;

    private AudioSource? _audioSource;

    protected override void OnStart()
    {
        _audioSource = Owner.Get<AudioSource>();
        _audioSource?.Pitch = Chance.Between(pitchMin, pitchMax);
    }
}
