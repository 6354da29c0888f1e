/*
 * Moves between numbered weathers in two steps: a choice is put in _nextWeatherNum, and TurnOnNext
 * later makes it the current one. From NORMAL the second step follows at once; from another
 * weather it is handed to TurnOffWeather as a callback. The icon and the sounds change with the
 * choice itself, not with the second step. OnDinosaurChange keeps the dinosaur and fits a weather
 * that is on to the newcomer.
 */
namespace Fossaro;

/// <summary>Switches between the weathers round the dinosaur.</summary>
public sealed partial class WeatherAndLighting : Component
{
    /// <summary>
    /// Must match the number of WeatherType values, since ChangeToWeatherNum turns any number from
    /// here up into 0.
    /// </summary>
    public const int TOTAL_NUM_WEATHERS = 9;
    public const float TRANSITION_DURATION = 0.5f;

    private const float UnchosenAlpha = 0.5f;
    private const float Volume = 0.7f;

    /// <summary>Keeps touches away while a transition runs.</summary>
    public UiImage uiBlocker = null!;

    /// <summary>The menu's icons, by weather number.</summary>
    public List<UiImage> weatherImageList = [];

    /// <summary>A weather other than sunshine is on.</summary>
    public bool weatherOn;

    /// <summary>
    /// Changes only in TurnOnNext, so while one weather gives way to another it still holds the
    /// outgoing one.
    /// </summary>
    public int currentWeatherNum;

    private bool _isTransitioning;
    /// <summary>
    /// Read when TurnOnNext runs, not when it is handed over, so the last choice wins: going from 2
    /// to 5 and choosing 7 on the way ends at 7.
    /// </summary>
    private int _nextWeatherNum;
    private SceneObject? _dinoObject;

    public enum WeatherType
    {
        NORMAL = 0,
        RAIN = 1,
        SNOW = 2,
        LEAF = 3,
        SAKURA = 4,
        AURORA = 5,
        STARFALL = 6,
        MYSTICMIST = 7,
        LIGHTSPEED = 8,
    }

    /// <summary>The dinosaur on show, as last reported.</summary>
    public SceneObject? Dinosaur => _dinoObject.Exists() ? _dinoObject : null;

    private WeatherType Current => (WeatherType)currentWeatherNum;

    /// <summary>
    /// Steps to the following weather, and ignores the request while a transition runs.
    /// </summary>
    public void ToggleWeather()
    {
        Log.Info("Try toggle wea");
        if (!_isTransitioning)
            ChangeWeatherNext();
    }

    public void ChangeToWeatherNum(int in_num)
    {
        if (in_num == currentWeatherNum || in_num < 0)
            return;

        // Stepping on from the last weather gives 8 + 1 = 9, which is not below 9 and so becomes
        // 0, closing the circle.
        _nextWeatherNum = in_num < TOTAL_NUM_WEATHERS ? in_num : 0;
        ChangeWeatherIcon(_nextWeatherNum);
        if (Current == WeatherType.NORMAL)
        {
            TurnOnNext();
            return;
        }

        // A weather that is already on its way out just leads somewhere else now.
        Log.Info("Changing to real weather");
        if (weatherOn)
            TurnOffWeather(TurnOnNext);
    }

    public void OnDinosaurChange(SceneObject? in_dinosaurObject)
    {
        // Stored even when no weather is on, so that one turned on later finds the right dinosaur.
        _dinoObject = in_dinosaurObject;
        if (!weatherOn)
            return;

        AimEffect();
        ChangeSmoothness(in_doTransition: false, in_changeDino: true);
    }

    /// <summary>Wets whatever has been added to the dinosaur since the rain began.</summary>
    public void ReApplyWeather()
    {
        if (weatherOn)
            ChangeSmoothness(in_doTransition: false, in_changeDino: false);
    }

    public void PlayButtonSound() => AudioManager.instance.Play(AudioNames.BUTTON);

    protected override void OnStart()
    {
        foreach (string sound in WeatherTable.AllSounds)
            AudioManager.instance.AddFromResources(sound, $"Audio/{sound}", AudioNames.TAG_SFX);
        // Marks the icon directly, because ChangeWeatherIcon would also play the sounds of the
        // weather.
        MarkIcon(0);
    }

    private void ChangeWeatherNext() => ChangeToWeatherNum(currentWeatherNum + 1);

    private void ChangeWeatherIcon(int in_num)
    {
        MarkIcon(in_num);
        foreach (string sound in WeatherTable.Of((WeatherType)in_num).Sounds)
            AudioManager.instance.Play(sound, Volume);
    }

    private void MarkIcon(int chosen)
    {
        // An icon's place in the list is its weather number, so the list has to follow the order
        // of WeatherType.
        foreach (var (number, icon) in weatherImageList.Index())
            icon.Color = icon.Color.WithAlpha(number == chosen ? 1 : UnchosenAlpha);
    }

    private void TurnOnNext()
    {
        currentWeatherNum = _nextWeatherNum;
        if (Current == WeatherType.NORMAL)
            RunSunTransition();
        else
            TurnOnWeather(Current);
    }
}
