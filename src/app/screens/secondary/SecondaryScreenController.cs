using CoreLib;

namespace Fossaro;

/// <summary>
/// A screen that <see cref="SecondaryScreen"/> opens. It gets no load from the scene manager, so it grows in when it
/// starts, and unloads its own scene.
/// </summary>
public abstract class SecondaryScreenController(Scenes.Names scene) : SceneViewController
{
    public SceneObject parentObject = null!;

    private bool _isUnloading;
    private string? _voiceOver;

    protected bool HasJustOpened => TimeSinceSceneLoad < ScreenScaling.DeafSeconds;

    public void UnloadScene()
    {
        if (_isUnloading)
            return;

        _isUnloading = true;
        if (_voiceOver != null)
            AudioManager.instance.Stop(_voiceOver);
        ScreenScaling.Shrink(parentObject, () =>
        {
            Log.Info("UNLOAD");
            SceneLoader.Unload(scene.ToString());
        });
    }

    public void PlayButtonSound() => AudioManager.instance.Play(AudioNames.BUTTON);

    public void PlayCloseSound() => AudioManager.instance.Play(AudioNames.CLOSE);

    protected override void OnStart()
    {
        base.OnStart();
        ScreenScaling.Grow(parentObject);
    }

    /// <summary>Plays a recording in the current language. Closing the screen cuts it short.</summary>
    protected void Say(string voiceOver, string recording)
    {
        _voiceOver = voiceOver;
        string path = $"Audio/{App.instance.language}/{recording}";
        AudioManager.instance.AddFromResources(voiceOver, path, AudioNames.TAG_SFX);
        AudioManager.instance.Play(voiceOver);
    }
}
