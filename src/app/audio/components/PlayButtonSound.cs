namespace Fossaro;

/// <summary>Gives a click to buttons whose own handler plays none.</summary>
public sealed class PlayButtonSound : Component
{
    public void PlayButtonOpenSound() => AudioManager.instance.Play(AudioNames.BUTTON);

    public void PlayButtonCloseSound() => AudioManager.instance.Play(AudioNames.CLOSE);
}
