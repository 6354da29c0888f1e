namespace Fossaro;

/// <summary>What a button that opens the options is bound to.</summary>
public sealed class LoadOptionScreen : Component
{
    public void LoadScreen() => SecondaryScreen.Open(Scenes.Names.OptionsScreen);

    public void PlayButtonSound() => AudioManager.instance.Play(AudioNames.BUTTON);

    public void PlayCloseSound() => AudioManager.instance.Play(AudioNames.CLOSE);
}
