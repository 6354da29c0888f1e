namespace Fossaro.Content;

/// <summary>Crosses the loudspeaker out while the sound is off, for those who cannot read the word.</summary>
internal sealed class SoundSign(UiImage image) : Component
{
    private readonly Sprite? on = LoadSprite("UI/Icons/SoundOn");
    private readonly Sprite? off = LoadSprite("UI/Icons/SoundOff");

    protected override void OnUpdate() => image.Sprite = OptionsScreen.IsSoundOn ? on : off;
}
