namespace Fossaro;

/// <summary>Shows on a button whether photos also go to the device's gallery.</summary>
public sealed class SaveToGalleryButton : Component
{
    public LoadScenePopUp? saveToGalleryPopUp;
    public UiImage image = null!;
    public Sprite? saveToGalleryOnSprite;
    public Sprite? saveToGalleryOffSprite;

    /// <summary>Waits a moment, so that the answer that calls it has been stored.</summary>
    public void SwapToCorrectSprite()
    {
        Log.Info("OH YE!");
        Tween.After(Owner, 0.1f, ShowPreference);
    }

    protected override void OnStart()
    {
        saveToGalleryPopUp?.RegisterActionListener(SwapToCorrectSprite);
        saveToGalleryPopUp?.RegisterCancelActionListener(SwapToCorrectSprite);
        SwapToCorrectSprite();
    }

    protected override void OnDestroyed()
    {
        saveToGalleryPopUp?.UnregisterActionListener(SwapToCorrectSprite);
        saveToGalleryPopUp?.UnregisterCancelActionListener(SwapToCorrectSprite);
    }

    private void ShowPreference()
    {
        if (!Preferences.HasKey(PlayerPrefKeys.saveToGallery))
            return;

        bool isOn = Preferences.GetInt(PlayerPrefKeys.saveToGallery) == 1;
        image.Sprite = isOn ? saveToGalleryOnSprite : saveToGalleryOffSprite;
    }
}
